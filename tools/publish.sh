#!/usr/bin/env bash
# The game for players: a self-contained Linux x64 folder (no .NET needed on the player's
# machine) with the content, a .desktop file and an icon. Start it with ./kelime-rotasi in
# that folder. The .desktop file names the folder's own place, so make it where it will stay.
#
#   tools/publish.sh [FOLDER]      default: out/kelime-rotasi-linux-x64
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
folder=$(realpath -m "${1:-out/kelime-rotasi-linux-x64}")
if [ -e "$folder" ] && [ -n "$(ls -A "$folder")" ] && [ ! -x "$folder/kelime-rotasi" ]; then
  echo "publish: $folder holds something other than an earlier build; give another folder" >&2
  exit 2
fi
rm -rf "$folder"

# ReadyToRun: compiled ahead for x64, so the start does not wait for the JIT
dotnet publish src/Rota.Desktop -c Release -r linux-x64 --self-contained \
  -p:PublishReadyToRun=true -o "$folder"
cp -r content "$folder/content"
cp content/Interface/logo.png "$folder/kelime-rotasi.png"
cat > "$folder/kelime-rotasi.desktop" <<ENTRY
[Desktop Entry]
Type=Application
Version=1.0
Name=Kelime Rotası
Comment=Turkish word-crossword game
Comment[tr]=Türkçe kelime bulmaca oyunu
Exec="$folder/kelime-rotasi"
Path=$folder
Icon=$folder/kelime-rotasi.png
Terminal=false
Categories=Game;LogicGame;
StartupWMClass=Kelime Rotası
ENTRY
chmod +x "$folder/kelime-rotasi.desktop"
echo "published: $folder (start: $folder/kelime-rotasi; menu entry: copy kelime-rotasi.desktop to ~/.local/share/applications)"
