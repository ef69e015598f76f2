"""The parts of an arrangement. A role's level is its loudness in decibels against the tune."""

from dataclasses import dataclass
from typing import Callable

from .instruments import DRUM_KEYS, DRUMS, Instrument
from .notation import at_or_above, key


@dataclass(frozen=True)
class Part:
    instrument: Instrument
    text: str
    level: float
    keys: Callable  # (symbol, chord) to the keys that it stands for
    sustain: float = 0.94  # the share of its written length that a note is held


def tune(instrument, text, octave=0, level=0):
    """Written-out notes: "E5 - G5 ."."""
    return Part(instrument, text, level, lambda note, _: [key(note) + 12 * octave])


def answer(instrument, text, octave=0):
    """A second voice, behind the tune."""
    return tune(instrument, text, octave, level=-6)


def figure(instrument, pattern, low, level=-6):
    """Follows the chords: "x" is the whole chord, and 1, 2, 3... count its notes upwards from `low`."""
    def keys(symbol, chord):
        voicing = chord.voiced(key(low))
        if symbol == "x":
            return voicing
        octave, index = divmod(int(symbol) - 1, len(voicing))
        return [voicing[index] + 12 * octave]

    return Part(instrument, pattern, level, keys)


def pad(instrument, pattern="x", low="G3"):
    return figure(instrument, pattern, low, level=-11)


def bass(instrument, pattern, low="A1"):
    """Follows the chords: 1 is the bass note, 3 and 5 are the chord's third and fifth, and 8 is the octave."""
    def keys(symbol, chord):
        tone = {"1": chord.bass, "3": chord.tones[1], "5": chord.tones[2], "8": chord.bass}[symbol]
        return [at_or_above(key(low), tone) + (12 if symbol == "8" else 0)]

    return Part(instrument, pattern, -5, keys, sustain=0.88)


def drums(pattern, level=-17):
    return Part(DRUMS, pattern, level, lambda drum, _: [DRUM_KEYS[drum]])
