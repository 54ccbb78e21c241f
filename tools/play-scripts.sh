#!/usr/bin/env bash
# Every scripted play of CI, each with its checks, by the game that "$@" starts (a program and
# any first arguments), in a window under Xvfb unless said otherwise. Run from the folder that
# is to get the screenshots and dumps: they go to ./out (emptied first).
#
#   tools/play-scripts.sh src/Rota.Desktop/bin/Release/net10.0/kelime-rotasi
#   tools/play-scripts.sh out/kelime-rotasi-linux-x64/kelime-rotasi
set -euo pipefail
tools=$(cd "$(dirname "$0")" && pwd)
content=$(dirname "$tools")/content
game=("$@")
windowed() { xvfb-run -a -s "-screen 0 ${SCREEN:-1280x1024x24}" "${game[@]}" "$@"; }
headless() { "${game[@]}" --headless "$@"; }
blank_check() { python3 "$tools/check-png-not-blank.py" "$@"; }

rm -rf out && mkdir -p out
data=$(mktemp -d)
windowed --script "$tools/smoke.script" --data-dir "$data" --seed 1
blank_check out/smoke-privacy.png out/smoke-consent.png out/smoke.png out/smoke-complete.png
# a later start finds the level and the coins, on the device and on the embedded back-end
windowed --script "$tools/restart.script" --data-dir "$data" --seed 1
blank_check out/restart.png
python3 "$tools/check-restart.py" out/smoke-level2.json out/restart.json
# kept: the next restart writes over it
cp out/restart.json out/restart-after-smoke.json
# level 4 for the first time: the hint lesson, a hint, the settings panel; then a restart
aids=$(mktemp -d)
printf '{"level": 4, "privacy": 1, "consentAsked": 1, "dailyRewardTime": "1.06.2026 10:00:00"}' > "$aids/settings.json"
windowed --script "$tools/aids.script" --data-dir "$aids" --seed 1 --clock 2026-06-01T10:00:00
headless --script "$tools/restart.script" --data-dir "$aids" --seed 1 --clock 2026-06-01T11:00:00
blank_check out/aids-settings.png
python3 "$tools/check-aids.py" out/aids.json out/restart.json
# the tour's last level finished from a seeded store ends on the game-complete message
tour=$(mktemp -d)
printf '{"level": 1157, "privacy": 1, "consentAsked": 1, "hintTutorialShown": 1, "dailyRewardTime": "1.06.2026 10:00:00"}' > "$tour/settings.json"
python3 "$tools/tour-end.py" make "$content" out/tour-end.script
windowed --script out/tour-end.script --data-dir "$tour" --seed 1 --clock 2026-06-01T11:00:00
blank_check out/tour-end.png
python3 "$tools/tour-end.py" check out/tour-end.json
# every screen at four window sizes, portrait and landscape: screenshots, and the layout checked as numbers
mkdir -p out/screens
for size in 540x960 1280x720 1920x1080 400x700; do
  screens=$(mktemp -d)
  python3 "$tools/screens.py" settings "$content" > "$screens/settings.json"
  python3 "$tools/screens.py" make "$content" "out/screens/$size" "$screens/screens.script" 2026-06-01
  SCREEN=2600x1600x24 windowed --script "$screens/screens.script" --data-dir "$screens" --size "$size" \
    --backend offline --seed 1 --clock 2026-06-01T11:00:00
  python3 "$tools/screens.py" check "$size" "out/screens/$size"
done
blank_check out/screens/1280x720-level.png
# the word typed at the end of level 1 was found
grep -q '"foundCWString": "MAT\*TAM\*"' out/smoke-typed.json
# the same script and seed must give the same dumps without a window
mkdir -p out/window && cp out/smoke*.json out/window/
headless --script "$tools/smoke.script" --data-dir "$(mktemp -d)" --seed 1
for dump in out/window/*.json; do diff -u "$dump" "out/$(basename "$dump")"; done
echo "scripted plays: OK"
