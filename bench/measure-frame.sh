#!/usr/bin/env bash
# CPU per drawn frame on three screens, each beside the floor: bench/Rota.BareFrames replaying
# the same frames (recorded from the game with ROTA_DRAWLIST) with plain Raylib calls. Each
# screen has a lead (the script that reaches it) and a measured stretch of frames; a run's
# figure is the CPU of lead plus stretch less the CPU of the lead alone, over the stretch's
# frames, so start-up and the lead cancel out. Prints the medians of RUNS runs and the median
# of the run-by-run ratios, and beside them our own work per frame over the stretch (update and
# draw calls, before the GL rasterises).
set -euo pipefail
shopt -s inherit_errexit
cd "$(dirname "$0")/.."
source bench/xvfb.sh
runs=${RUNS:-5}
stretch=${FRAMES:-300}
dotnet build -c Release src/Rota.Desktop >/dev/null
dotnet build -c Release bench/Rota.BareFrames >/dev/null
game=src/Rota.Desktop/bin/Release/net10.0/kelime-rotasi
bare=bench/Rota.BareFrames/bin/Release/net10.0/Rota.BareFrames
font=content/Fonts/Nunito-ExtraBold.ttf
work=$(mktemp -d)
start_xvfb

# every screen is reached from a fresh data folder, past the privacy and consent questions
answers=$'frames 10\ntap PrivacyAcceptButton\nframes 2\ntap ConsentGiveButton\nwait 1.5'
# the main menu, still
menu_lead="$answers"$'\nframes 30'
menu_stretch="frames $stretch"
# level 1: a word found (its letters fly to the grid), then a path over all three letters, held
level_lead="$answers"$'\ntap StartButton\nwait 2\ntap TutorialPopupOkButton\nwait 0.2\nswipe MAT'
level_stretch=$'frames 8\npress 174 727\nmove 366 727\nmove 270 561\n'"frames $((stretch - 11))"
# level 1 finished: the light rays turning behind the country's flag
rays_lead="$level_lead"$'\nwait 1\nswipe AT\nwait 1\nswipe TAM\nwait 5'
rays_stretch="frames $stretch"

# "CPU-MS FRAMES WORK-MS-TOTAL" of a run (our work summed over the frames it counts; 0 for the
# bare program); a run that fails stops the script
cpu() {
  local out
  out=$("$@" 2>/dev/null)
  awk '/^cpu-ms/ {cpu = $2; frames = $4} /^frame-work-ms/ {work = $2 * $4} END {print cpu, frames, work + 0}' <<<"$out"
}

for screen in menu level rays; do
  lead_var=${screen}_lead stretch_var=${screen}_stretch
  printf '%s\nquit\n' "${!lead_var}" > "$work/$screen-lead.script"
  printf '%s\n%s\nquit\n' "${!lead_var}" "${!stretch_var}" > "$work/$screen-full.script"
  ROTA_DRAWLIST="$work/$screen.draw" "$game" --script "$work/$screen-full.script" \
    --data-dir "$(mktemp -d -p "$work")" --seed 1 >/dev/null 2>&1
  : > "$work/$screen.figures"
  for _ in $(seq "$runs"); do
    figures=$(cpu env ROTA_REPORT=1 "$game" --script "$work/$screen-lead.script" --data-dir "$(mktemp -d -p "$work")" --seed 1)
    read -r game_lead_cpu lead_frames lead_work <<<"$figures"
    figures=$(cpu env ROTA_REPORT=1 "$game" --script "$work/$screen-full.script" --data-dir "$(mktemp -d -p "$work")" --seed 1)
    read -r game_full_cpu full_frames full_work <<<"$figures"
    figures=$(cpu "$bare" "$work/$screen.draw" "$font" "$lead_frames")
    read -r bare_lead_cpu _ <<<"$figures"
    figures=$(cpu "$bare" "$work/$screen.draw" "$font" "$full_frames")
    read -r bare_full_cpu _ <<<"$figures"
    awk -v gl="$game_lead_cpu" -v gf="$game_full_cpu" -v bl="$bare_lead_cpu" -v bf="$bare_full_cpu" \
      -v n="$((full_frames - lead_frames))" \
      -v wl="$lead_work" -v wf="$full_work" \
      'BEGIN { g = (gf - gl) / n; b = (bf - bl) / n; printf "%.2f %.2f %.3f %.3f\n", g, b, g / b, (wf - wl) / n }' >> "$work/$screen.figures"
  done
  g=$(awk '{print $1}' "$work/$screen.figures" | median)
  b=$(awk '{print $2}' "$work/$screen.figures" | median)
  r=$(awk '{print $3}' "$work/$screen.figures" | median)
  w=$(awk '{print $4}' "$work/$screen.figures" | median)
  q=$(awk '{print $3}' "$work/$screen.figures" | quartiles)
  echo "cpu-per-frame-ms $screen: game $g, bare $b, ratio $r (middle half $q; our work $w ms)"
done
rm -rf "$work"
