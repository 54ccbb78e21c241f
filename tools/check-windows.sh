#!/usr/bin/env bash
# The Windows release played here: the folder of tools/publish.sh win-x64 runs under Wine in a
# virtual X server on the smoke script (the privacy and consent questions answered, level 1
# played to its end), its screenshots must not be blank and its dumps must be those of the Linux
# build on the same script and seed. Installs Wine (Debian's wine64) when it is missing.
#
#   tools/check-windows.sh [FOLDER]    default: a fresh tools/publish.sh win-x64 build
set -euo pipefail
cd "$(dirname "$0")/.."
repo=$(pwd)
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
wine=$(command -v wine64 || echo /usr/lib/wine/wine64)
missing=()
[ -x "$wine" ] || missing+=(wine64)
command -v xvfb-run >/dev/null || missing+=(xvfb xauth)
command -v python3 >/dev/null || missing+=(python3)
if [ ${#missing[@]} -gt 0 ]; then
  apt-get update
  DEBIAN_FRONTEND=noninteractive apt-get install -y --no-install-recommends "${missing[@]}"
fi

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
folder=${1:-}
if [ -z "$folder" ]; then
  folder="$work/kelime-rotasi-win-x64"
  tools/publish.sh win-x64 "$folder" >/dev/null
fi
folder=$(realpath "$folder")
[ -f "$folder/kelime-rotasi.exe" ] || { echo "check-windows: $folder holds no kelime-rotasi.exe" >&2; exit 2; }

# Wine shows the whole Unix tree as drive Z:
windows_path() { printf 'Z:%s' "${1//\//\\}"; }

# the Linux dumps of the same script and seed (headless gives the window's dumps)
mkdir -p "$work/linux" "$work/windows" "$work/linux-data" "$work/windows-data"
dotnet build src/Rota.Desktop -c Release >/dev/null
(cd "$work/linux" && "$repo/src/Rota.Desktop/bin/Release/net10.0/kelime-rotasi" --headless \
  --script "$repo/tools/smoke.script" --content "$repo/content" --data-dir "$work/linux-data" --seed 1 > "$work/linux.log" 2>&1) \
  || { tail -n 30 "$work/linux.log" >&2; echo "check-windows: the Linux build failed on the smoke script" >&2; exit 1; }

# a prefix of its own, without the .NET Framework and browser Wine would offer to install
export WINEPREFIX="$work/prefix" WINEDEBUG=-all WINEDLLOVERRIDES="mscoree,mshtml="
started=$(date +%s)
(cd "$work/windows" && xvfb-run -a -s "-screen 0 1280x1024x24" "$wine" "$folder/kelime-rotasi.exe" \
  --script "$(windows_path "$repo/tools/smoke.script")" --data-dir "$(windows_path "$work/windows-data")" --seed 1 \
  > "$work/windows.log" 2>&1) || { tail -n 30 "$work/windows.log" >&2; echo "check-windows: the game failed under Wine" >&2; exit 1; }
echo "under Wine: $(($(date +%s) - started)) s, the prefix made on the way"
# without --data-dir the player's data goes where Windows keeps an application's own
printf 'frames 1\nquit\n' > "$work/one.script"
xvfb-run -a -s "-screen 0 1280x1024x24" "$wine" "$folder/kelime-rotasi.exe" --script "$(windows_path "$work/one.script")" \
  > "$work/appdata.log" 2>&1 || { tail -n 30 "$work/appdata.log" >&2; exit 1; }
ls "$WINEPREFIX"/drive_c/users/*/AppData/Roaming/KelimeRotasi/game.log >/dev/null \
  || { echo "check-windows: no data folder under %APPDATA%\\KelimeRotasi" >&2; exit 1; }

python3 tools/check-png-not-blank.py "$work"/windows/out/smoke-privacy.png "$work"/windows/out/smoke-consent.png \
  "$work"/windows/out/smoke.png "$work"/windows/out/smoke-complete.png
for dump in "$work"/linux/out/*.json; do
  diff -u "$dump" "$work/windows/out/$(basename "$dump")"
done
echo "windows build: OK ($(ls "$work"/linux/out/*.json | wc -l) dumps as on Linux)"
