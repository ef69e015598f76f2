#!/usr/bin/env python3
"""Rebuilds content/fonts, and the fonts' licences, from their npm packages.

Nunito is shipped whole. Each Chinese, Japanese and Korean font is cut to the characters that its language uses in
content/text, so run this again whenever those texts change. Needs npm and fontTools (python3-fonttools).
"""

import io
import subprocess
import sys
import tarfile
import tempfile
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

CONTENT = Path(__file__).resolve().parents[2] / "content"

NUNITO = "@expo-google-fonts/nunito@0.4.2"
NUNITO_WEIGHTS = {"Bold": "700Bold", "Black": "900Black"}

# Language code -> font family and its package.
CJK = {
    "ja": ("NotoSansJP", "@expo-google-fonts/noto-sans-jp@0.4.3"),
    "ko": ("NotoSansKR", "@expo-google-fonts/noto-sans-kr@0.4.3"),
    "zh-Hans": ("NotoSansSC", "@expo-google-fonts/noto-sans-sc@0.4.3"),
    "zh-Hant": ("NotoSansTC", "@expo-google-fonts/noto-sans-tc@0.4.3"),
}

# Signs that Nunito lacks and that code may put beside a text in any language.
SYMBOLS = set("★☆♥♪✓∞←↑→↓")


def fetch(package):
    """The package's archive, held in memory."""
    with tempfile.TemporaryDirectory() as folder:
        subprocess.run(["npm", "pack", "--silent", package], cwd=folder, check=True, stdout=subprocess.DEVNULL)
        return tarfile.open(fileobj=io.BytesIO(next(Path(folder).glob("*.tgz")).read_bytes()))


def read(archive, name):
    return archive.extractfile(f"package/{name}").read()


def write(path, data):
    target = CONTENT / path
    target.parent.mkdir(parents=True, exist_ok=True)
    target.write_bytes(data)
    print(f"{path}: {len(data):,} bytes")


def characters_of_font(data):
    return set(map(chr, TTFont(io.BytesIO(data)).getBestCmap()))


def characters_of_texts(path):
    lines = path.read_text(encoding="utf-8").splitlines()
    return set("".join(line for line in lines if not line.lstrip().startswith("#")))


def cut(data, characters):
    font = TTFont(io.BytesIO(data), recalcTimestamp=False)
    subsetter = subset.Subsetter(subset.Options(hinting=False, notdef_outline=True, name_IDs=["*"]))
    subsetter.populate(text="".join(characters))
    subsetter.subset(font)
    result = io.BytesIO()
    font.save(result)
    return result.getvalue()


def copy_nunito():
    """Returns the characters that Nunito covers."""
    archive = fetch(NUNITO)
    write("licenses/Nunito-OFL.txt", read(archive, "LICENSE_FONT"))
    for weight, style in NUNITO_WEIGHTS.items():
        data = read(archive, f"{style}/Nunito_{style}.ttf")
        write(f"fonts/Nunito-{weight}.ttf", data)
    return characters_of_font(data)


def cut_noto(family, package, characters):
    """Returns the characters that the cut font covers."""
    archive = fetch(package)
    write(f"licenses/{family}-OFL.txt", read(archive, "LICENSE_FONT"))
    data = cut(read(archive, f"700Bold/{family}_700Bold.ttf"), characters)
    write(f"fonts/{family}-Bold.ttf", data)
    return characters_of_font(data)


def main():
    used = {path.stem: characters_of_texts(path) for path in (CONTENT / "text").glob("*.txt")}
    shared = SYMBOLS.union(*(characters for code, characters in used.items() if code not in CJK))

    latin = copy_nunito()
    covered = set(latin)
    for code, (family, package) in CJK.items():
        covered |= cut_noto(family, package, (used[code] | shared) - latin)

    missing = shared.union(*used.values()) - covered
    if missing:
        sys.exit("No font has: " + ", ".join(f"{c} (U+{ord(c):04X})" for c in sorted(missing)))


if __name__ == "__main__":
    main()
