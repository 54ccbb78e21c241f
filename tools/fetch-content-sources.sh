#!/usr/bin/env bash
# Fetches the npm and Debian packages the content tool reads into
# .content-cache/<name>/ (git-ignored). Only `Rota.Content build` and `art` need
# them; the game and the tests use what is committed under content/.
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

# Debian packages, unpacked with dpkg -x: the FreeDict dictionaries give a second,
# lexicographer's view of which Turkish words are current; Zemberek's lexicon
# ships the most frequent word forms of Turkish prose.
debs=(
  dict-freedict-eng-tur=2022.04.21-1   # English-Turkish: Turkish words used in translations
  dict-freedict-tur-eng=2022.04.21-1   # Turkish-English headwords
  dict-freedict-tur-deu=2022.04.21-1   # Turkish-German headwords
  libzemberek-tr-java=2.1.1-8.4        # Zemberek: the 2,500 most frequent word forms
)

for spec in "${debs[@]}"; do
  name=${spec%=*}
  dest="$cache/$name"
  if [ -f "$dest/.fetched" ] && [ "$(cat "$dest/.fetched")" = "$spec" ]; then
    continue
  fi
  rm -rf "$dest" && mkdir -p "$dest"
  (cd "$dest" && apt-get download -qq "$spec" >/dev/null 2>&1 || { apt-get update -qq && apt-get download -qq "$spec"; })
  dpkg -x "$dest"/*.deb "$dest"
  rm -f "$dest"/*.deb
  echo "$spec" > "$dest/.fetched"
  echo "fetched $spec"
done
