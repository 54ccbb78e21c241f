#!/usr/bin/env bash
# The game for players: a folder that needs no .NET on the player's machine, with the content,
# and an archive of it beside the folder (FOLDER.tar.gz or FOLDER.zip).
#
#   tools/publish.sh linux-x64 [FOLDER]   default: out/kelime-rotasi-linux-x64
#   tools/publish.sh win-x64 [FOLDER]     default: out/kelime-rotasi-win-x64
#
# linux-x64 is compiled ahead of time to one native program (NativeAOT; needs clang), with a
# .desktop file naming the folder's place (make it where it will stay, or run add-to-menu.sh
# in the unpacked folder) and its icon. win-x64 is self-contained, trimmed and ReadyToRun
# (NativeAOT for Windows cannot be made on Linux), with the icon in kelime-rotasi.exe.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
rid=${1:-}
case "$rid" in
  linux-x64 | win-x64) ;;
  *) echo "usage: tools/publish.sh linux-x64|win-x64 [FOLDER]" >&2; exit 2 ;;
esac
folder=$(realpath -m "${2:-out/kelime-rotasi-$rid}")
program=kelime-rotasi
[ "$rid" = win-x64 ] && program=kelime-rotasi.exe
if [ -e "$folder" ] && [ -n "$(ls -A "$folder")" ] && [ ! -f "$folder/$program" ]; then
  echo "publish: $folder holds something other than an earlier build; give another folder" >&2
  exit 2
fi
rm -rf "$folder" "$folder.tar.gz" "$folder.zip"
icons=$(mktemp -d)
trap 'rm -rf "$icons"' EXIT
dotnet run tools/make-icon.cs -- content/Interface/logo.png "$icons" >/dev/null

# no debug files: a player's folder holds what runs
common=(-c Release -r "$rid" --self-contained -p:DebugType=none -p:DebugSymbols=false -o "$folder")
if [ "$rid" = linux-x64 ]; then
  command -v clang >/dev/null || { echo "publish: NativeAOT links with clang (apt-get install clang zlib1g-dev)" >&2; exit 2; }
  dotnet publish src/Rota.Desktop "${common[@]}" -p:PublishAot=true -p:StripSymbols=true
else
  dotnet publish src/Rota.Desktop "${common[@]}" -p:PublishTrimmed=true -p:PublishReadyToRun=true \
    -p:WindowsIcon="$icons/kelime-rotasi.ico"
fi
rm -f "$folder"/*.dbg "$folder"/*.pdb
cp -r content "$folder/content"

if [ "$rid" = linux-x64 ]; then
  cp "$icons/kelime-rotasi.png" "$folder/kelime-rotasi.png"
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
  cp tools/add-to-menu.sh "$folder/add-to-menu.sh"
  tar -czf "$folder.tar.gz" -C "$(dirname "$folder")" "$(basename "$folder")"
  echo "published: $folder (start: $folder/kelime-rotasi; menu entry: $folder/add-to-menu.sh) and $folder.tar.gz"
else
  (cd "$(dirname "$folder")" && python3 -m zipfile -c "$folder.zip" "$(basename "$folder")")
  echo "published: $folder (start: kelime-rotasi.exe; the player's data goes to %APPDATA%\\KelimeRotasi) and $folder.zip"
fi
