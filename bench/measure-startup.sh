#!/usr/bin/env bash
# Start-up to the first drawn frame and peak memory of the game's start screen, each beside
# the same figure for a bare Raylib-cs program (window, 64 px font, one frame) in the same run.
# Prints the median of RUNS runs of each.
set -euo pipefail
cd "$(dirname "$0")/.."
runs=${RUNS:-7}
dotnet build -c Release src/Rota.Desktop >/dev/null
dotnet build -c Release bench/Rota.BareWindow >/dev/null
script=$(mktemp) && printf 'frames 1\nquit\n' > "$script"
data=$(mktemp -d)
median() { sort -n | awk '{a[NR]=$1} END {print a[int((NR+1)/2)]}'; }
measure() {
  local out=$1; shift
  : > "$out"
  for _ in $(seq "$runs"); do
    ROTA_REPORT=1 xvfb-run -a -s "-screen 0 1280x1024x24" "$@" 2>/dev/null >> "$out"
  done
}
measure /tmp/bare.txt bench/Rota.BareWindow/bin/Release/net10.0/Rota.BareWindow content/Fonts/Nunito-ExtraBold.ttf
measure /tmp/game.txt src/Rota.Desktop/bin/Release/net10.0/kelime-rotasi --script "$script" --data-dir "$data" --seed 1
for figure in first-frame-ms peak-rss-mb; do
  bare=$(grep "^$figure" /tmp/bare.txt | awk '{print $2}' | median)
  game=$(grep "^$figure" /tmp/game.txt | awk '{print $2}' | median)
  awk -v f="$figure" -v b="$bare" -v g="$game" 'BEGIN { printf "%s: game %s, bare %s, ratio %.2f\n", f, g, b, g / b }'
done
