"""Morvane's calls: wordless, hummed and whistled, with the lilt of what she would say."""

from studio.effect import Effect, series
from studio.ingredients import play
from studio.instruments import OCARINA, OOHS
from studio.levels import BIG, CLEAR, SOFT


def call(notes, step=0.11, level=CLEAR):
    return Effect(level, play(OOHS, notes, step, ring=0.18), play(OCARINA, notes, step, ring=0.18) * 0.7, room=0.25)


CALLS = {
    "ready": call("E5 - G4 A4 -"),
    "go": call("G4 C5+G5 - -", 0.09),
    # The longer the cascade, the higher and longer the praise.
    **series("combo", map(call, [
        "G4 C5 -", "A4 D5 -", "C5 A4 E5 -", "C5 E5 G5 -", "D5 E5 G5 A5 -", "C5 E5 G5 A5 G5+C6 - -"]), climbs=True),
    "level_clear": call("G4 C5 E5 G5 - E5 G5+C6 - -", level=BIG - 1),
    "result": call("E5 D5 E5 G5 - -"),
    "level_failed": call("E5 - D5 C5 A4 - -", 0.16, CLEAR - 2),
    "ranking_up": call("C5 D5 E5 G5 A5 C6 - -", 0.09),
    "combine_line_bomb": call("D5 G5", 0.08, SOFT),
    "combine_bomb": call("G4 E5", 0.09, SOFT),
    "combine_rainbow": call("E5 G5 C6 -", 0.08, SOFT),
    "rainbow_activate": call("G4 A4 C5 E5 A5 - -", 0.07, SOFT),
}
