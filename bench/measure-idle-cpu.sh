#!/usr/bin/env bash
# Idle CPU of the whole game process on a still screen. Starts the game in free play under
# Xvfb, clicks the start screen's button as a player would (the popup stops everything that
# moves), lets it settle, then samples the process's CPU time. Also samples the moving start
# screen before the click, for comparison.
set -euo pipefail
cd "$(dirname "$0")/.."
command -v xdotool >/dev/null || { apt-get update && apt-get install -y xdotool; }
sample=${SAMPLE:-5}
dotnet build -c Release src/Rota.Desktop >/dev/null
data=$(mktemp -d)
export DISPLAY=:97
Xvfb "$DISPLAY" -screen 0 1280x1024x24 >/dev/null 2>&1 &
xvfb=$!
trap 'kill $xvfb 2>/dev/null || true' EXIT
sleep 1
src/Rota.Desktop/bin/Release/net10.0/kelime-rotasi --data-dir "$data" >/dev/null 2>&1 &
game=$!
hz=$(getconf CLK_TCK)
cpu() {
  local before after
  before=$(awk '{print $14 + $15}' "/proc/$game/stat")
  sleep "$sample"
  after=$(awk '{print $14 + $15}' "/proc/$game/stat")
  awk -v a="$before" -v b="$after" -v hz="$hz" -v s="$sample" -v what="$1" 'BEGIN { printf "%s-cpu-percent %.1f\n", what, (b - a) / hz / s * 100 }'
}
sleep 3
cpu moving
# a press held for a tenth of a second on the start button, at its place in the 540x960 window
window=$(xdotool search --name "Kelime Rotası" | head -n 1)
xdotool mousemove --window "$window" 270 810 mousedown 1 sleep 0.1 mouseup 1
sleep 2
cpu still
kill "$game" 2>/dev/null || true
wait "$game" 2>/dev/null || true
