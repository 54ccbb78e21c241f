#!/usr/bin/env bash
# Start-up to the end of the first drawn frame and peak memory of the game's first screen, each
# beside the same figure for a bare Raylib-cs program (a window with the game's flags, a 64 px
# font, one frame), in pairs of runs on one X server. Prints the medians of RUNS runs of each
# and the median and middle half of the run-by-run ratios.
set -euo pipefail
shopt -s inherit_errexit
cd "$(dirname "$0")/.."
source bench/xvfb.sh
runs=${RUNS:-9}
dotnet build -c Release src/Rota.Desktop >/dev/null
dotnet build -c Release bench/Rota.BareWindow >/dev/null
work=$(mktemp -d)
printf 'frames 1\nquit\n' > "$work/one.script"
start_xvfb
figure() { awk -v f="$1" '$1 == f {print $2}'; }
: > "$work/pairs"
for _ in $(seq "$runs"); do
  bare=$(ROTA_REPORT=1 bench/Rota.BareWindow/bin/Release/net10.0/Rota.BareWindow content/Fonts/Nunito-ExtraBold.ttf 2>/dev/null)
  game=$(ROTA_REPORT=1 src/Rota.Desktop/bin/Release/net10.0/kelime-rotasi --script "$work/one.script" \
    --data-dir "$(mktemp -d -p "$work")" --seed 1 2>/dev/null)
  echo "$(figure first-frame-ms <<<"$game") $(figure first-frame-ms <<<"$bare") $(figure peak-rss-mb <<<"$game") $(figure peak-rss-mb <<<"$bare")" >> "$work/pairs"
done
report() {
  local name=$1 g=$2 b=$3
  awk -v g="$g" -v b="$b" '{print $g, $b, $g / $b}' "$work/pairs" > "$work/$name"
  printf '%s: game %s, bare %s, ratio %.2f (middle half of the pairs %s)\n' "$name" \
    "$(awk '{print $1}' "$work/$name" | median)" "$(awk '{print $2}' "$work/$name" | median)" "$(awk '{print $3}' "$work/$name" | median)" \
    "$(awk '{printf "%.2f\n", $3}' "$work/$name" | quartiles)"
}
report first-frame-ms 1 2
report peak-rss-mb 3 4
rm -rf "$work"
