#!/usr/bin/env bash
# Start-up to the first drawn frame and peak memory of the release build (tools/publish.sh),
# beside the bare Raylib-cs program of bench/ published the same way (self-contained,
# linux-x64, ReadyToRun), and the bare program as NativeAOT for reference. Medians of RUNS runs.
set -euo pipefail
cd "$(dirname "$0")/.."
runs=${RUNS:-7}
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
tools/publish.sh "$work/game" >/dev/null
dotnet publish bench/Rota.BareWindow -c Release -r linux-x64 --self-contained -p:PublishReadyToRun=true -o "$work/bare" >/dev/null
dotnet publish bench/Rota.BareWindow -c Release -r linux-x64 --self-contained -p:PublishAot=true -o "$work/bare-aot" >/dev/null
printf 'frames 1\nquit\n' > "$work/script"
median() { sort -n | awk '{a[NR]=$1} END {print a[int((NR+1)/2)]}'; }
measure() {
  local name=$1; shift
  : > "$work/$name.txt"
  for _ in $(seq "$runs"); do
    ROTA_REPORT=1 xvfb-run -a -s "-screen 0 1280x1024x24" "$@" 2>/dev/null >> "$work/$name.txt"
  done
}
font=content/Fonts/Nunito-ExtraBold.ttf
measure game "$work/game/kelime-rotasi" --script "$work/script" --data-dir "$work/data" --seed 1
measure bare "$work/bare/Rota.BareWindow" "$font"
measure bare-aot "$work/bare-aot/Rota.BareWindow" "$font"
for figure in first-frame-ms peak-rss-mb; do
  line="$figure:"
  for name in game bare bare-aot; do
    line="$line $name $(grep "^$figure" "$work/$name.txt" | awk '{print $2}' | median),"
  done
  echo "${line%,}"
done
echo "folder size: game $(du -sm "$work/game" | cut -f1) MiB, bare $(du -sm "$work/bare" | cut -f1) MiB, bare-aot $(du -sm "$work/bare-aot" | cut -f1) MiB"
