"""Notes, chords and the grid that scores are written on."""

import re
from dataclasses import dataclass

HOLD, REST = "-", "."
LETTERS = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
QUALITIES = {
    "": (0, 4, 7), "m": (0, 3, 7), "sus": (0, 5, 7), "7": (0, 4, 7, 10), "maj7": (0, 4, 7, 11),
    "m6": (0, 3, 7, 9), "m7": (0, 3, 7, 10), "m7b5": (0, 3, 6, 10),
}


def semitone(name):
    return LETTERS[name[0]] + {"": 0, "#": 1, "b": -1}[name[1:]]


def key(note):
    """The MIDI key of a note: "C4" is 60."""
    return semitone(note[:-1]) + 12 * (int(note[-1]) + 1)


def hertz(note):
    return 440 * 2 ** ((key(note) - 69) / 12)


def at_or_above(low, tone):
    return low + (tone - low) % 12


@dataclass(frozen=True)
class Chord:
    tones: tuple
    bass: int

    @staticmethod
    def parse(symbol):
        root, quality, bass = re.fullmatch(r"([A-G][#b]?)(\w*)(?:/(.+))?", symbol).groups()
        return Chord(tuple(semitone(root) + step for step in QUALITIES[quality]), semitone(bass or root))

    def voiced(self, low):
        """The inversion that lies in the octave from `low`, so that one chord moves to the next by small steps."""
        return sorted(at_or_above(low, tone) for tone in self.tones)


@dataclass
class Cell:
    """A symbol on the grid, timed in bars."""
    symbol: str
    start: float
    length: float


def bars(text):
    return [bar.split() for bar in re.split(r"[|\n]", text) if bar.strip()]


def cells(grid):
    """The symbols of a bar share it evenly; "-" holds the one before and "." is a rest."""
    found = []
    for number, bar in enumerate(grid):
        for place, symbol in enumerate(bar):
            if symbol == HOLD:
                found[-1].length += 1 / len(bar)
            else:
                found.append(Cell(symbol, number + place / len(bar), 1 / len(bar)))
    return [cell for cell in found if cell.symbol != REST]
