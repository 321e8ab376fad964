#!/usr/bin/python3
"""Cuts the fallback fonts down to the characters that their languages use. Run it after changing those texts.

Needs Debian's fonts-noto-cjk and python3-fonttools.
"""
import re
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

COLLECTION = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc"
FACES = {"ja": 0, "ko": 1, "zh-CHS": 2, "zh-CHT": 3}
CONTENT = Path(__file__).resolve().parents[2]


def characters(language):
    """Those of the language's texts, and of its own name in the options."""
    texts = [file.read_text("utf-8") for file in (CONTENT / "text" / language).glob("*.json")]
    catalog = (CONTENT / "catalogs" / "languages.json").read_text("utf-8")
    name = re.search(rf'"localizedName": "([^"]*)", "code": "{language}"', catalog)[1]
    return "".join(sorted(letter for letter in set(name).union(*texts) if not letter.isascii()))


def cut(language, face):
    font = TTFont(COLLECTION, fontNumber=face, recalcTimestamp=False)
    subsetter = subset.Subsetter(subset.Options(layout_features=["kern"], hinting=False, desubroutinize=True))
    subsetter.populate(text=characters(language))
    subsetter.subset(font)
    font.save(CONTENT / "fonts" / "fallback" / f"{language}.otf")


if __name__ == "__main__":
    for language, face in FACES.items():
        cut(language, face)
