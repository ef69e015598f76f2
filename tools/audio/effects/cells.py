"""What covers, blocks and moves the cells. Each material has a sound of its own."""

from studio.effect import Effect
from studio.ingredients import boom, bubble, clink, crunch, glide, knock, play, whoosh
from studio.instruments import CELESTA
from studio.levels import BIG, CLEAR, FAINT, SOFT

EFFECTS = {
    "property_wafer_burst": Effect(SOFT, crunch(2300, 0.12, grains=12), knock("D5") * 0.5),
    "property_cage_burst": Effect(CLEAR - 2, clink("A4", 0.22), clink("D5").at(0.04) * 0.7, clink("A5").at(0.1) * 0.4,
                                  crunch(2800, 0.12) * 0.5),
    "property_breeding_spawn": Effect(SOFT, bubble("C3", "A3", 0.14), bubble("E3", "C4", 0.12).at(0.09),
                                      bubble("G3", "E4", 0.14).at(0.17)),
    "property_breeding_burst": Effect(CLEAR - 3, bubble("E5", "G3", 0.14), whoosh(1800, 500, 0.16, crest=0.05) * 0.7,
                                      bubble("A4", "D5").at(0.07) * 0.4),
    "property_tower_burst": Effect(CLEAR - 3, boom("E2", 0.16) * 0.7, knock("A3", 0.12), crunch(900, 0.25, grains=14)),
    "property_ice_burst": Effect(CLEAR - 3, crunch(4200, 0.14) * 0.8, clink("A6", 0.16), clink("E7", 0.14).at(0.04) * 0.5,
                                 clink("D7", 0.2).at(0.09) * 0.4),
    "property_explosion_hit": Effect(CLEAR - 3, clink("E4", 0.25), bubble("E4", "A4", 0.14) * 0.7),
    "property_explosion_activate": Effect(CLEAR, glide("A3", "A5", 0.38, wobble=0.8), whoosh(500, 3500, 0.38, crest=0.8) * 0.7),
    "property_explosion_burst": Effect(BIG, boom("G1", 0.9), whoosh(2500, 250, 0.7, crest=0.05) * 0.5,
                                       play(CELESTA, "G6 D6 A5 G5", 0.07).at(0.1) * 0.3, room=0.3),
    "property_moving_action": Effect(FAINT + 1, whoosh(300, 600, 0.3),
                                     *(knock(note, 0.05).at(0.07 * cog) * 0.7 for cog, note in enumerate(["D4", "E4"] * 2))),
    "property_unlock": Effect(CLEAR - 1, knock("E5", 0.04), knock("A4").at(0.06), play(CELESTA, "A5 E6").at(0.1) * 0.8),
}
