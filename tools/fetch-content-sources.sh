#!/usr/bin/env bash
# Fetches the npm packages the content tool reads into .content-cache/<name>/
# (git-ignored). Only `Rota.Content build` and `art` need them; the game and the
# tests use what is committed under content/.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
cache="$root/.content-cache"
mkdir -p "$cache"

packages=(
  nlptoolkit-wordnet@1.0.7       # Turkish WordNet: literals, senses, definitions
  nlptoolkit-dictionary@1.0.16   # Turkish lexicon: a second opinion on current words
  dictionary-tr@2.0.0            # spell-check lexicon: affix flags as a commonness signal
  naughty-words@1.2.0            # offensive words to keep out of the game
  svg-country-flags@1.2.10       # public-domain flag renders
  lucide-static@1.62.0           # ISC-licensed interface icons (SVG)
)

for spec in "${packages[@]}"; do
  name=${spec%@*}
  dest="$cache/$name"
  if [ -f "$dest/.fetched" ] && [ "$(cat "$dest/.fetched")" = "$spec" ]; then
    continue
  fi
  rm -rf "$dest" && mkdir -p "$dest"
  tarball=$(cd "$cache" && npm pack --silent "$spec" | tail -n 1)
  tar -xzf "$cache/$tarball" -C "$dest" --strip-components=1
  rm -f "$cache/$tarball"
  echo "$spec" > "$dest/.fetched"
  echo "fetched $spec"
done
