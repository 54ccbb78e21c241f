#!/bin/sh
# Shipped in the Linux release folder: lists the game in the desktop's menu from wherever the
# folder now is (the .desktop file beside it names the place where it was made).
set -eu
here=$(cd "$(dirname "$0")" && pwd)
menu="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
mkdir -p "$menu"
sed -e "s|^Exec=.*|Exec=\"$here/kelime-rotasi\"|" -e "s|^Path=.*|Path=$here|" -e "s|^Icon=.*|Icon=$here/kelime-rotasi.png|" \
  "$here/kelime-rotasi.desktop" > "$menu/kelime-rotasi.desktop"
echo "Kelime Rotası is in the menu ($menu/kelime-rotasi.desktop)"
