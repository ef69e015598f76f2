"""A piece of music, and how it is performed and mixed."""

import math
import random
from collections import defaultdict
from dataclasses import dataclass
from itertools import cycle, islice

import numpy as np

from . import levels, signal
from .notation import Chord, bars, cells
from .sampler import Note, perform


class Section:
    """Chords and the parts played over them. A part that is shorter than the chords repeats."""

    def __init__(self, chords, *parts):
        self.bars = len(bars(chords))
        self.chords = cells(bars(chords))
        self.parts = parts

    def played(self, part):
        """Each cell of the part, with the keys that it strikes."""
        grid = bars(part.text)
        if self.bars % len(grid):
            raise ValueError(f"{len(grid)} bars do not fit a section of {self.bars}: {part.text}")
        for cell in cells(islice(cycle(grid), self.bars)):
            chord = [chord for chord in self.chords if chord.start <= cell.start + 1e-6][-1]
            yield cell, part.keys(cell.symbol, Chord.parse(chord.symbol))


@dataclass
class Score:
    tempo: int
    beats: int
    form: list
    swing: float = 0.5  # where in the beat its second half falls
    loops: bool = True

    def render(self):
        # Every player is measured and set to the level of its role, however loud the bank's samples happen to be.
        stems = []
        for (instrument, level), notes in self._performance().items():
            stem = perform(instrument, notes)
            stems.append(stem * signal.gain(level - signal.loudness(stem)))

        music = signal.in_room(signal.filtered(signal.mix(stems), "bandpass", (38, 11000)), wet=0.38, seconds=2)
        end = signal.frames(self._seconds(sum(section.bars for section in self.form)))
        music = signal.folded(music, end) if self.loops else signal.trimmed(music)
        return levels.limited(music * signal.gain(levels.MUSIC - signal.loudness(music)), levels.MUSIC_CEILING)

    def _performance(self):
        chance = random.Random(self.tempo)
        notes, first_bar = defaultdict(list), 0
        for section in self.form:
            for part in section.parts:
                for cell, keys in section.played(part):
                    start = self._seconds(first_bar + cell.start)
                    length = (self._seconds(first_bar + cell.start + cell.length) - start) * part.sustain
                    notes[part.instrument, part.level] += [
                        Note(key, start + chance.uniform(0, 0.012), length, self._velocity(cell.start) + chance.randint(-5, 5))
                        for key in keys]
            first_bar += section.bars
        return notes

    def _seconds(self, bar):
        beat, within = divmod(bar * self.beats, 1)
        return (beat + np.interp(within, [0, 0.5, 1], [0, self.swing, 1])) * 60 / self.tempo

    def _velocity(self, bar):
        """Leans on the beats, most on the first, and swells through each phrase of four bars."""
        accent = 8 if bar % 1 == 0 else 3 if round(bar * self.beats, 3) % 1 == 0 else -4
        return round(72 + accent + 7 * math.sin(math.pi * (bar % 4) / 4))
