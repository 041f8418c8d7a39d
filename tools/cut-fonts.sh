#!/usr/bin/env bash
# Fetches the fonts into assets/fonts and cuts the Japanese and Chinese ones down to the characters in use.
# Run it after changing a translation. Needs npm, python3 and hb-subset (Debian: libharfbuzz-bin).
set -euo pipefail
assets="$(cd "$(dirname "$0")/../assets" && pwd)"
work="$(mktemp -d)"
trap 'rm -r "$work"' EXIT
cd "$work"

# fetch PACKAGE VERSION WEIGHT NAME: leaves NAME.ttf here and its licence among the assets.
fetch() {
  if [ ! -d "$1" ]; then
    mkdir "$1"
    tar -xzf "$(npm pack --silent "@expo-google-fonts/$1@$2")" -C "$1" --strip-components 1
  fi
  cp "$1/$3"/*.ttf "$4.ttf"
  tr -d '\r' <"$1/LICENSE_FONT" >"$assets/fonts/${4%-*}-LICENSE.txt"
}

# shrink NAME RANGES TEXTS...: keeps the given ranges, which a player's name may use, and whatever the texts hold.
shrink() {
  python3 - "${@:3}" >characters.txt <<'PYTHON'
import json, os, sys
texts = [json.load(open(path, encoding="utf-8")) for path in sys.argv[1:] if os.path.exists(path)]
sys.stdout.buffer.write("".join(text for terms in texts for text in terms.values()).replace("\n", "").encode())
PYTHON
  hb-subset "$1.ttf" --unicodes="$2" --text-file=characters.txt --no-hinting --output-file="$assets/fonts/$1.ttf"
}

fetch bitter 0.4.2 900Black Bitter-Black
fetch rubik 0.4.2 500Medium Rubik-Medium
fetch rye 0.4.1 400Regular Rye-Regular
fetch noto-sans-jp 0.4.3 500Medium NotoSansJP-Medium
fetch noto-sans-jp 0.4.3 900Black NotoSansJP-Black
fetch noto-sans-sc 0.4.3 500Medium NotoSansSC-Medium
fetch noto-sans-sc 0.4.3 900Black NotoSansSC-Black

cp Bitter-Black.ttf Rubik-Medium.ttf Rye-Regular.ttf "$assets/fonts"
punctuation=3000-303F,FF01-FF5E
for weight in Medium Black; do
  shrink "NotoSansJP-$weight" "$punctuation,3041-30FF" "$assets"/text/{English,Japanese}.json
  shrink "NotoSansSC-$weight" "$punctuation" "$assets"/text/{English,ChineseSimplified}.json
done
