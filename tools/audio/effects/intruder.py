"""The toad."""

from studio.effect import Effect, series
from studio.ingredients import boom, bubble, croak, glide, play, whoosh
from studio.instruments import CELESTA
from studio.levels import BIG, CLEAR

EFFECTS = {
    "intruder_appear": Effect(BIG, boom("A1", 0.45), croak("E2", "A2", 0.22).at(0.2), croak("C3", "A2", 0.45).at(0.45)),
    **series("intruder_hit", (
        Effect(CLEAR - 1, bubble("A4", "A3") * 0.6, croak(start, end, 0.2).at(0.02))
        for start, end in [("E3", "A2"), ("G3", "C3"), ("A3", "D3")])),
    **series("intruder_attack", (
        Effect(CLEAR, croak(low, low, 0.14), croak(low, high, 0.28).at(0.16)) for low, high in [("A2", "E3"), ("G2", "D3")])),
    "intruder_fire": Effect(CLEAR - 2, bubble("A3", "A4", 0.1), whoosh(1800, 500, 0.3, crest=0.1) * 0.8),
    "intruder_die": Effect(BIG, croak("A3", "E2", 0.8), glide("A5", "A3", 0.7, wobble=1).at(0.1) * 0.3,
                           boom("C2", 0.4).at(0.8), play(CELESTA, "C6 E6 G6", ring=0.6).at(0.9) * 0.6),
}
