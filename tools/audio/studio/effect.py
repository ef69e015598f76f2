"""A sound effect: layers of ingredients, mixed and brought to a level."""

from dataclasses import dataclass, replace
from functools import partial, wraps
from typing import Callable

import numpy as np

from . import levels, signal


@dataclass(frozen=True)
class Layer:
    """A sound that is made when it is needed. `layer.at(0.1)` starts later, and `layer * 0.5` is half as strong."""
    make: Callable
    start: float = 0
    strength: float = 1
    notes: tuple = ()  # the written notes of a played phrase, which check.py looks for in the file

    def at(self, seconds):
        return replace(self, start=self.start + seconds)

    def __mul__(self, factor):
        return replace(self, strength=self.strength * factor)

    def render(self):
        samples = self.make()
        return np.pad(samples * self.strength / signal.peak(samples), (signal.frames(self.start), 0))


def ingredient(make):
    """Turns a function that returns mono samples into one that returns a layer."""
    return wraps(make)(lambda *args, **options: Layer(partial(make, *args, **options)))


class Effect:
    def __init__(self, level, *layers, room=0.15, loop=None):
        """`room` is the share of reverberation; `loop` is the length in seconds of a sound that repeats."""
        self.level = level
        self.layers = layers
        self.room = room
        self.loop = loop
        self.loops = loop is not None
        self.notes = tuple(note for layer in layers for note in layer.notes)
        self.tonal = all(layer.notes for layer in layers)  # nothing but played notes
        self.climbs = False

    def render(self):
        dry = signal.filtered(signal.mix([layer.render() for layer in self.layers]), "bandpass", (50, 9000))
        sound = signal.in_room(dry, self.room, seconds=0.8)
        sound = signal.folded(sound, signal.frames(self.loop)) if self.loops else signal.trimmed(sound, floor=-42)
        return levels.limited(sound * signal.gain(self.level - signal.impact(sound)), levels.EFFECT_CEILING)


def series(name, effects, climbs=False):
    """Numbers the entries of a list from 1. In a series that `climbs`, each entry sounds higher than the one before."""
    numbered = {f"{name}_{number}": effect for number, effect in enumerate(effects, 1)}
    for effect in numbered.values():
        effect.climbs = climbs
    return numbered
