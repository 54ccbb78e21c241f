#!/usr/bin/env bash
# Sound heard, not assumed: the game that "$@" starts plays into a PulseAudio null sink of its
# own, whose monitor is recorded (parec) and measured (sox stat), in a window under Xvfb.
#   - level 1 played (tools/smoke.script) with sound and music on: audible;
#   - the same with the sound and music switches off: silence;
#   - the main menu left alone for a few seconds with music on: audible (the menu's music);
#     with the music switch off: silence.
# Installs PulseAudio and sox when they are missing; every run is bounded in time.
#
#   tools/check-sound.sh src/Rota.Desktop/bin/Release/net10.0/kelime-rotasi
set -euo pipefail
tools=$(cd "$(dirname "$0")" && pwd)
[ $# -gt 0 ] || { echo "usage: tools/check-sound.sh GAME [ARGUMENTS]" >&2; exit 2; }
game=("$@")
# the runs start in folders of their own
[[ ${game[0]} == */* ]] && game[0]=$(realpath "${game[0]}")
missing=()
command -v pulseaudio >/dev/null || missing+=(pulseaudio)
command -v parec >/dev/null || missing+=(pulseaudio-utils)
command -v sox >/dev/null || missing+=(sox)
command -v xvfb-run >/dev/null || missing+=(xvfb xauth)
if [ ${#missing[@]} -gt 0 ]; then
  apt-get update
  DEBIAN_FRONTEND=noninteractive apt-get install -y --no-install-recommends "${missing[@]}"
fi

work=$(mktemp -d)
mkdir -p "$work/home" "$work/runtime"
# a sound server of its own (no card, no session bus), stopped on exit
HOME="$work/home" XDG_RUNTIME_DIR="$work/runtime" pulseaudio -n --daemonize=no --exit-idle-time=-1 \
  --use-pid-file=no -L "module-null-sink sink_name=game" \
  -L "module-native-protocol-unix socket=$work/native auth-anonymous=1" > "$work/pulseaudio.log" 2>&1 &
server=$!
trap 'kill $server 2>/dev/null || true; wait $server 2>/dev/null || true; rm -rf "$work"' EXIT
export PULSE_SERVER="unix:$work/native"
for _ in $(seq 50); do pactl info >/dev/null 2>&1 && break; sleep 0.1; done
pactl info >/dev/null || { cat "$work/pulseaudio.log" >&2; echo "check-sound: PulseAudio did not start" >&2; exit 1; }

# peak: the loudest sample recorded while the game runs with settings $1 and arguments $3…, $2
# seconds at most (a free play is ended by SIGTERM then, as a session's logout would)
loudest() {
  local settings=$1 seconds=$2 data
  shift 2
  data=$(mktemp -d -p "$work")
  printf '%s' "$settings" > "$data/settings.json"
  parec -d game.monitor --format=s16le --rate=44100 --channels=2 > "$data/recorded.raw" &
  local recorder=$!
  local status=0
  (cd "$data" && timeout -s TERM "$seconds" xvfb-run -a -s "-screen 0 1280x1024x24" "${game[@]}" --data-dir "$data" \
    --seed 1 "$@" > "$data/game.log" 2>&1) || status=$?
  sleep 0.3
  kill $recorder
  wait $recorder 2>/dev/null || true
  # 124: the free play was ended on time
  if [ $status -ne 0 ] && [ $status -ne 124 ]; then
    tail -n 20 "$data/game.log" >&2
    echo "check-sound: the game failed ($status)" >&2
    exit 1
  fi
  if grep -q "no sound device" "$data/game.log"; then
    echo "check-sound: the game opened no sound device" >&2
    exit 1
  fi
  peak=$(sox -t raw -r 44100 -e signed -b 16 -c 2 "$data/recorded.raw" -n stat 2>&1 | awk '/^Maximum amplitude/ {print $3}')
  [ -n "$peak" ] || { echo "check-sound: nothing was recorded" >&2; exit 1; }
}

failed=0
expect() {
  local what=$1 kind=$2
  local verdict
  if [ "$kind" = audible ]; then
    verdict=$(awk -v p="$peak" 'BEGIN { print (p >= 0.02) ? "ok" : "FAILED: silent" }')
  else
    verdict=$(awk -v p="$peak" 'BEGIN { print (p <= 0.001) ? "ok" : "FAILED: heard" }')
  fi
  printf '%-58s peak %s, %s %s\n' "$what" "$peak" "$kind" "$verdict"
  [ "$verdict" = ok ] || failed=1
}

loudest '{}' 60 --script "$tools/smoke.script"
expect "level 1, sound and music on" audible
loudest '{"soundOn": 0, "musicOn": 0}' 60 --script "$tools/smoke.script"
expect "level 1, sound and music off" silent
answered='"privacy": 1, "consentAsked": 1, "dailyRewardTime": "1.06.2026 10:00:00"'
loudest "{$answered}" 4 --clock 2026-06-01T11:00:00
expect "the main menu left alone, music on" audible
loudest "{$answered, \"musicOn\": 0}" 4 --clock 2026-06-01T11:00:00
expect "the main menu left alone, music off" silent
[ $failed -eq 0 ] || { echo "check-sound: FAILED" >&2; exit 1; }
echo "sound: OK"
