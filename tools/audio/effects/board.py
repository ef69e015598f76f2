"""Swaps, combos, goals and items."""

from studio.effect import Effect, series
from studio.ingredients import boom, bubble, clink, crunch, glide, knock, play, whoosh
from studio.instruments import CELESTA, HARP, MARIMBA
from studio.levels import BIG, CLEAR, FAINT, SOFT

SCALE = "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6".split()
LOW_SCALE = "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5".split()

MOVES = {
    "board_swap_begin": Effect(FAINT + 2, whoosh(600, 1700, 0.13), bubble("E4", "A4") * 0.4, room=0.05),
    "board_swap_failed": Effect(SOFT, bubble("A4", "E4", 0.11), bubble("E4", "C4", 0.14).at(0.1), room=0.05),
    "piece_burst": Effect(SOFT - 2, bubble("G4", "G5", 0.07), crunch(2200, 0.03, grains=2) * 0.2, room=0.08),
    # Each match of a cascade is one step higher than the last.
    **series("board_combo", (
        Effect(CLEAR - 1, bubble("G4", note) * 0.6, play(MARIMBA, note, ring=0.25), play(CELESTA, note) * 0.6)
        for note in SCALE), climbs=True),
    # The praise sweeps an octave under the cascade's notes, where the harp keeps its pitch, and swells to its top note, so
    # that each is heard a step higher than the last.
    **series("ui_combo", (
        Effect(SOFT, play(HARP, " ".join(LOW_SCALE[rank:rank + 5]), 0.04, rise=16), room=0.3) for rank in range(6)), climbs=True),
    **series("element_landing", (
        Effect(FAINT - 1, bubble("C5", note, 0.06), knock(note, 0.05) * 0.5, room=0.03) for note in ["G4", "E4", "A4", "D4"])),
    "board_bonus_spawn": Effect(SOFT, bubble("E5", "E6") * 0.6, play(CELESTA, "A5", ring=0.2)),
    "ui_shuffle": Effect(CLEAR - 1, play(MARIMBA, "C5 G4 E5 A4 G5 D5 A5 E5 C6", 0.06), whoosh(500, 1800, 0.35) * 0.5,
                         whoosh(1800, 600, 0.35).at(0.3) * 0.5),
    "ui_mission_flying": Effect(FAINT, whoosh(900, 2800, 0.22)),
    "ui_mission_collect": Effect(SOFT - 2, clink("E6", 0.16), bubble("A5", "E6", 0.06) * 0.6),
}

ITEMS = {
    "item_single_burster_ready": Effect(SOFT, glide("C5", "G5", 0.3) * 0.5, play(CELESTA, "C6 G6", 0.1)),
    "item_single_burster": Effect(BIG - 2, boom("A2", 0.25), knock("A4", 0.12), play(CELESTA, "A5+E6").at(0.02) * 0.6),
    "item_ver_line_burster_ready": Effect(SOFT, glide("D5", "D6", 0.3) * 0.5, play(CELESTA, "D6 A6", 0.1)),
    "item_ver_line_burster": Effect(BIG - 2, boom("D2", 0.25) * 0.7, whoosh(3000, 400, 0.45, crest=0.15),
                                    play(HARP, "D5 A4 G4 D4 A3", 0.04)),
    "item_hor_line_burster_ready": Effect(SOFT, glide("A4", "A5", 0.3) * 0.5, play(CELESTA, "A5 E6", 0.1)),
    "item_hor_line_burster": Effect(BIG - 2, boom("E2", 0.25) * 0.7, whoosh(400, 3000, 0.45, crest=0.15),
                                    play(HARP, "A3 D4 E4 A4 E5", 0.04)),
    "item_booster_spawn": Effect(CLEAR, bubble("G3", "G5", 0.16), play(CELESTA, "G5 D6 G6", 0.05).at(0.05) * 0.8),
}

EFFECTS = MOVES | ITEMS
