#!/usr/bin/env bash
# Idle CPU of the whole game process on a still screen: starts the game in free play under
# Xvfb, lets the start screen settle, then samples the process's CPU time over a few seconds.
set -euo pipefail
cd "$(dirname "$0")/.."
settle=${SETTLE:-3}
sample=${SAMPLE:-5}
dotnet build -c Release src/Rota.Desktop >/dev/null
data=$(mktemp -d)
xvfb-run -a -s "-screen 0 1280x1024x24" src/Rota.Desktop/bin/Release/net10.0/kelime-rotasi --data-dir "$data" >/dev/null 2>&1 &
runner=$!
sleep "$settle"
pid=$(pgrep -n -f "kelime-rotasi --data-dir $data")
ticks() { awk '{print $14 + $15}' "/proc/$pid/stat"; }
before=$(ticks)
sleep "$sample"
after=$(ticks)
hz=$(getconf CLK_TCK)
kill "$pid" 2>/dev/null || true
wait "$runner" 2>/dev/null || true
awk -v a="$before" -v b="$after" -v hz="$hz" -v s="$sample" 'BEGIN { printf "idle-cpu-percent %.1f\n", (b - a) / hz / s * 100 }'
