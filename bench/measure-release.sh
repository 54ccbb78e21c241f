#!/usr/bin/env bash
# The release builds' figures beside their floors and targets:
#   - the Linux release (tools/publish.sh linux-x64, NativeAOT): exec to the end of the first
#     drawn frame and peak memory of a new player's first screen, each beside the bare
#     Raylib-cs program of bench/ as NativeAOT, in RUNS pairs of runs on one X server (the
#     ratio is the median of the pairs' ratios);
#   - the slowest frame of the start after the first, in free play from a data folder whose
#     questions are answered, through the switch to the main menu (median of START_RUNS runs);
#   - the folders without content/ and the archives, Linux and Windows (tools/publish.sh win-x64).
set -euo pipefail
shopt -s inherit_errexit
cd "$(dirname "$0")/.."
source bench/xvfb.sh
runs=${RUNS:-11}
start_runs=${START_RUNS:-9}
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
tools/publish.sh linux-x64 "$work/kelime-rotasi-linux-x64" >/dev/null
tools/publish.sh win-x64 "$work/kelime-rotasi-win-x64" >/dev/null
dotnet publish bench/Rota.BareWindow -c Release -r linux-x64 --self-contained -p:PublishAot=true \
  -p:DebugType=none -p:DebugSymbols=false -o "$work/bare" >/dev/null
rm -f "$work"/bare/*.dbg
game="$work/kelime-rotasi-linux-x64/kelime-rotasi"
bare="$work/bare/Rota.BareWindow"
printf 'frames 1\nquit\n' > "$work/one.script"
start_xvfb
# start_xvfb's own trap stops the server; the folder goes too
trap 'kill $XVFB_PID 2>/dev/null || true; rm -rf "$work"' EXIT
figure() { awk -v f="$1" '$1 == f {print $2}'; }

: > "$work/pairs"
for _ in $(seq "$runs"); do
  b=$(ROTA_REPORT=1 "$bare" content/Fonts/Nunito-ExtraBold.ttf 2>/dev/null)
  g=$(ROTA_REPORT=1 "$game" --script "$work/one.script" --data-dir "$(mktemp -d -p "$work")" --seed 1 2>/dev/null)
  echo "$(figure first-frame-ms <<<"$g") $(figure first-frame-ms <<<"$b") $(figure peak-rss-mb <<<"$g") $(figure peak-rss-mb <<<"$b")" >> "$work/pairs"
done
: > "$work/start"
for _ in $(seq "$start_runs"); do
  ROTA_REPORT=1 timeout -s TERM 4 "$game" --data-dir "$(answered_data_dir "$work")" --seed 1 2>/dev/null \
    | figure start-slowest-frame-ms >> "$work/start" || true
done

pair() {
  local name=$1 g=$2 b=$3 target=$4
  awk -v g="$g" -v b="$b" '{print $g, $b, $g / $b}' "$work/pairs" > "$work/$name"
  printf '%-44s %8s %8s %6.2f (%s) %10s\n' "$name" \
    "$(awk '{print $1}' "$work/$name" | median)" "$(awk '{print $2}' "$work/$name" | median)" \
    "$(awk '{print $3}' "$work/$name" | median)" "$(awk '{printf "%.2f\n", $3}' "$work/$name" | quartiles)" "$target"
}
mib() { awk -v b="$1" 'BEGIN { printf "%.1f", b / 1048576 }'; }
folder() { mib "$(du -sb --exclude=content "$1" | cut -f1)"; }
printf '%-44s %8s %8s %s %10s\n' "figure (Linux: NativeAOT)" game bare "ratio (middle half of the pairs)" target
pair "exec to the end of the first drawn frame, ms" 1 2 "≤ 1.1×"
pair "peak memory, MiB" 3 4 "≤ 1.15×"
printf '%-44s %8s %8s %24s %10s\n' "slowest frame of the start after the first, ms" "$(median < "$work/start")" — "(of $(wc -l < "$work/start") runs)" "≤ 33"
printf '%-44s %8s %8s %24s %10s\n' "Linux folder without content/, MiB" "$(folder "$work/kelime-rotasi-linux-x64")" "$(folder "$work/bare")" "" "≤ 20"
printf '%-44s %8s %8s %24s %10s\n' "Linux .tar.gz, MiB" "$(mib "$(stat -c %s "$work/kelime-rotasi-linux-x64.tar.gz")")" "" "" "—"
printf '%-44s %8s %8s %24s %10s\n' "Windows folder without content/, MiB" "$(folder "$work/kelime-rotasi-win-x64")" "" "" "≤ 45"
printf '%-44s %8s %8s %24s %10s\n' "Windows .zip, MiB" "$(mib "$(stat -c %s "$work/kelime-rotasi-win-x64.zip")")" "" "" "—"
