"""Special pieces, and the creatures and things that fall among them."""

from studio.effect import Effect
from studio.ingredients import boom, bubble, clink, crunch, glide, knock, play, whoosh
from studio.instruments import CELESTA, HARP, KALIMBA, MARIMBA, TIMPANI, VIBRAPHONE
from studio.levels import BIG, CLEAR, FAINT, SOFT

SPECIALS = {
    "combine_line_bomb": Effect(CLEAR - 1, whoosh(800, 3000, 0.2) * 0.4, play(CELESTA, "G5 C6 G6", 0.045)),
    "combine_bomb": Effect(CLEAR - 1, bubble("C3", "C4", 0.2), play(VIBRAPHONE, "C5 G5 C6+E6", 0.05)),
    "combine_rainbow": Effect(CLEAR, play(CELESTA, "C5 E5 G5 A5 C6 E6 G6 C7", 0.04, ring=0.6), room=0.35),
    "element_l_bomb_burst": Effect(CLEAR, whoosh(3200, 500, 0.4, crest=0.08), glide("G6", "G4", 0.25) * 0.3,
                                   boom("G2", 0.16) * 0.5),
    "element_n_bomb_burst": Effect(BIG - 1, boom("C2", 0.5), crunch(1300, 0.25) * 0.35, play(MARIMBA, "C4+G4") * 0.5),
    "element_d_bomb_burst": Effect(BIG, boom("C2", 0.4) * 0.8, boom("A1", 0.9).at(0.1), crunch(1000, 0.55, grains=18) * 0.35,
                                   play(CELESTA, "A6 E6 C6 A5", 0.07).at(0.15) * 0.3, room=0.3),
    # The harp's sweep ends on the celesta, which keeps its pitch above the harp's.
    "element_rainbow_activate": Effect(CLEAR, play(HARP, "C4 E4 G4 A4 C5 E5 G5 A5", 0.05),
                                       play(CELESTA, "C6 E6", 0.05).at(0.4) * 0.6, whoosh(400, 3500, 0.7) * 0.35,
                                       glide("C5", "C6", 0.65, wobble=0.4) * 0.25, room=0.35),
    "element_rainbow_fire": Effect(FAINT + 2, bubble("A6", "A5", 0.12), whoosh(3000, 1400, 0.12, crest=0.1) * 0.5),
    "element_rainbow_targeted": Effect(SOFT - 3, clink("G6", 0.18), clink("C6", 0.14) * 0.6),
}

CREATURES = {
    "element_jumper_spawn": Effect(SOFT, bubble("C4", "G4"), bubble("G4", "E5", 0.12).at(0.08)),
    "element_jumper_jump": Effect(SOFT, glide("E4", "E5", 0.22, wobble=1.2), knock("E4") * 0.5),
    "jumper_burst": Effect(CLEAR - 2, bubble("A4", "A5"), glide("A5", "E6", 0.14, wobble=0.8).at(0.04) * 0.5),
    "element_jumper_disappear": Effect(SOFT, glide("E5", "G4", 0.22, wobble=0.6), whoosh(1500, 500, 0.25) * 0.6),
    "slimer_eat": Effect(SOFT, bubble("A4", "A3", 0.1), bubble("G3", "E4", 0.12).at(0.08), crunch(800, 0.06, grains=3) * 0.3),
    "slimer_full": Effect(CLEAR - 1, glide("C4", "G4", 0.28, wobble=1.5), play(KALIMBA, "G5 C6", 0.08).at(0.22)),
    "slimer_focused": Effect(SOFT, bubble("D4", "D5"), bubble("G4", "G5", 0.12).at(0.07)),
    "slimer_throw": Effect(CLEAR - 1, bubble("C3", "C4"), glide("G4", "G5", 0.3, wobble=0.7) * 0.6,
                           whoosh(500, 2000, 0.35) * 0.6),
}

THINGS = {
    "element_time_bomb_count": Effect(SOFT - 1, knock("A5", 0.05), knock("E5").at(0.13), room=0.05),
    "element_time_bomb_explode": Effect(BIG, boom("A1", 1), crunch(800, 0.6, grains=16) * 0.4,
                                        play(TIMPANI, "A2", ring=0.8) * 0.7),
    "time_bomb_burst": Effect(CLEAR - 2, whoosh(4000, 1200, 0.25, crest=0.05) * 0.5, play(KALIMBA, "E5 A5", ring=0.25)),
    "element_obstacle_burst": Effect(SOFT, knock("D4", 0.12), crunch(1200, 0.16)),
    "element_prop_burst": Effect(CLEAR - 2, bubble("D4", "D5", 0.12), crunch(2000, 0.1, grains=5) * 0.5),
    "element_layered_peel": Effect(SOFT, crunch(2600, 0.1) * 0.7, knock("A4", 0.1)),
    "element_layered_burst": Effect(CLEAR - 2, crunch(1700, 0.2, grains=14) * 0.8, knock("E4", 0.12),
                                    bubble("E5", "A5").at(0.05)),
    "element_changer_action": Effect(FAINT + 2, play(KALIMBA, "D5 A5", 0.05, ring=0.15)),
    "element_collection_flying": Effect(CLEAR - 1, play(KALIMBA, "C5 E5 G5 C6", 0.055), whoosh(700, 2400, 0.35) * 0.3),
    "element_key_flying": Effect(SOFT, clink("A6", 0.12), clink("E6", 0.12).at(0.05), clink("C7").at(0.1),
                                 whoosh(800, 2400, 0.35) * 0.5),
}

EFFECTS = SPECIALS | CREATURES | THINGS
