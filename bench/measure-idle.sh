#!/usr/bin/env bash
# A still screen and the answer to input, in free play under Xvfb: the game's CPU on the still
# main menu and on the still level screen (a share of one core, sampled over SAMPLE seconds),
# and the time from sending input with xdotool to the end of the frame that answers it (the
# game prints when that frame was shown), for a pointer move over the menu and for the press
# and release on the play button that opens level 2. Medians of TRIES inputs each; the times
# include starting xdotool, a few milliseconds.
set -euo pipefail
shopt -s inherit_errexit
cd "$(dirname "$0")/.."
source bench/xvfb.sh
command -v xdotool >/dev/null || { apt-get update && apt-get install -y xdotool; }
sample=${SAMPLE:-5}
tries=${TRIES:-7}
dotnet build -c Release src/Rota.Desktop >/dev/null
game=src/Rota.Desktop/bin/Release/net10.0/kelime-rotasi
work=$(mktemp -d)
start_xvfb
hz=$(getconf CLK_TCK)

cpu_percent() {
  local pid=$1 before after
  before=$(awk '{print $14 + $15}' "/proc/$pid/stat")
  sleep "$sample"
  after=$(awk '{print $14 + $15}' "/proc/$pid/stat")
  awk -v a="$before" -v b="$after" -v hz="$hz" -v s="$sample" 'BEGIN { printf "%.1f", (b - a) / hz / s * 100 }'
}

now_ms() { date +%s%3N; }

# milliseconds from $1 (when the input was sent) to the first answer the game printed after it
answer_ms() {
  local sent=$1
  for _ in $(seq 100); do
    local shown
    shown=$(awk -v t="$sent" '$1 == "input-answered-at-ms" && $2 >= t {print $2; exit}' "$work/out")
    if [ -n "$shown" ]; then
      awk -v a="$shown" -v t="$sent" 'BEGIN { printf "%.1f\n", a - t }'
      return
    fi
    sleep 0.05
  done
  echo "no frame answered the input sent at $sent" >&2
  return 1
}

# level 2: level 1 would show its lesson, whose finger never stops moving
run_game() {
  ROTA_REPORT=1 "$game" --data-dir "$(answered_data_dir "$work" 2)" --seed 1 > "$work/out" 2>/dev/null &
  pid=$!
  sleep 3
  window=$(xdotool search --name "Kelime Rotası" | head -n 1)
}

run_game
echo "still-menu-cpu-percent $(cpu_percent "$pid")"
: > "$work/move"
for i in $(seq "$tries"); do
  sent=$(now_ms)
  xdotool mousemove --window "$window" $((100 + i * 20)) 300
  answer_ms "$sent" >> "$work/move"
  sleep 0.5
done
echo "input-to-frame-ms pointer move on the menu: $(median < "$work/move")"
kill "$pid"
wait "$pid" 2>/dev/null || true

# the play button's middle is 260 pixels above the bottom of the 540x960 window
: > "$work/start"
for _ in $(seq "$tries"); do
  run_game
  xdotool mousemove --window "$window" 270 700
  sleep 0.5
  xdotool mousedown 1
  sleep 0.1
  sent=$(now_ms)
  xdotool mouseup 1
  answer_ms "$sent" >> "$work/start"
  last=$pid
  if [ "$(wc -l < "$work/start")" -lt "$tries" ]; then
    kill "$pid"
    wait "$pid" 2>/dev/null || true
  fi
done
echo "input-to-frame-ms release on the play button (level 2 opens): $(median < "$work/start")"
# the wheel's letters pop in for under two seconds; then nothing on the level screen moves
xdotool mousemove --window "$window" 500 100
sleep 3
echo "still-level-cpu-percent $(cpu_percent "$last")"
kill "$last"
wait "$last" 2>/dev/null || true
rm -rf "$work"
