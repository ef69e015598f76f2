"""What effects are made of. Pitches are note names, the colours of noise are in hertz, and times are in seconds."""

from dataclasses import replace
from functools import cache

import numpy as np
from scipy.signal import istft, stft

from .effect import ingredient
from .instruments import Instrument
from .notation import bars, cells, hertz, key
from .sampler import Note, perform
from .signal import RATE, filtered, frames, mix


def play(instrument, notes, step=0.06, ring=0.4, rise=0):
    """A phrase, one symbol each step; "C5+E5" sounds together. It is damped within `ring` of the last step. An `even`
    instrument sounds every key of it equally strong, and then `rise` dB stronger from the lowest key to the highest."""
    written = tuple(note for symbol in bars(notes)[0] if symbol not in "-." for note in symbol.split("+"))
    if too_high := [note for note in written if key(note) > instrument.highest]:
        raise ValueError(f"Program {instrument.program} does not keep the pitch of {' '.join(too_high)}.")
    return replace(_phrase(instrument, notes, step, ring, rise), notes=written)


@ingredient
def _phrase(instrument, notes, step, ring, rise):
    steps = bars(notes)[0]
    length = len(steps) * step
    velocities = _velocities(instrument, [key(note) for cell in cells([steps]) for note in cell.symbol.split("+")], rise)
    played = [Note(key(note), cell.start * length, cell.length * length + (ring if cell.start + cell.length > 0.999 else 0),
                   velocities[key(note)])
              for cell in cells([steps]) for note in cell.symbol.split("+")]
    samples = perform(instrument._replace(pan=0), played).mean(axis=1)
    samples = samples[np.argmax(np.abs(samples) > 0.01 * np.abs(samples).max()):][:frames(length + ring)]
    return samples * np.clip((length + ring - _clock(length + ring)[:len(samples)]) / ring, 0, 1) ** 2


VELOCITY = 88
LOUDEST = 127


def _velocities(instrument, keys, rise):
    """The velocity of each key: the louder the bank's sample, the softer it is played, and the higher the key in the
    phrase, the stronger by up to `rise` dB."""
    if not instrument.even:
        return {number: VELOCITY for number in keys}
    low, high = min(keys), max(keys)
    wanted = {number: rise * (number - low) / max(high - low, 1) - _strength(instrument.program, number) for number in keys}
    lift = -max(wanted.values())
    # The bank turns a note down by 40 dB a decade of velocity, so the loudest key plays at the top velocity.
    return {number: max(1, round(LOUDEST * 10 ** ((wanted[number] + lift) / 40))) for number in keys}


@cache
def _strength(program, number):
    """The energy in dB with which a key of the bank sounds at its pitch and its octaves, struck alone at one velocity."""
    samples = perform(Instrument(program), [Note(number, 0, 0.05, VELOCITY)]).mean(axis=1)[:frames(0.7)]
    power = np.abs(np.fft.rfft(samples * np.hanning(len(samples)))) ** 2
    freqs = np.fft.rfftfreq(len(samples), 1 / RATE)
    pitch = 440 * 2 ** ((number - 69) / 12)
    cents = 1200 * np.abs(np.log2(np.maximum(freqs, 1) / pitch))
    return 10 * np.log10(power[np.any([np.abs(cents - 1200 * octave) < 50 for octave in (0, 1, 2)], axis=0)].sum())


@ingredient
def bubble(start, end, seconds=0.09):
    """A round blip that slides quickly to its second note: a drop of water upwards, a soft thud downwards."""
    time = _clock(seconds)
    pitch = hertz(end) * (hertz(start) / hertz(end)) ** np.exp(-9 * time / seconds)
    return _tone(pitch, 1, 0.12) * _struck(seconds)


@ingredient
def glide(start, end, seconds, wobble=0):
    """A slide whistle; `wobble` is its vibrato in semitones."""
    vibrato = 2 ** (wobble / 12 * np.sin(2 * np.pi * 17 * _clock(seconds)))
    return _tone(np.geomspace(hertz(start), hertz(end), frames(seconds)) * vibrato, 1, 0.2, 0.07) * _swell(seconds, 0.25)


@ingredient
def knock(note, seconds=0.07):
    """Hollow wood."""
    return _modes(note, seconds, {1: 1, 2.57: 0.35, 4.2: 0.12})


@ingredient
def clink(note, seconds=0.25):
    """Glass, ice or a small piece of metal."""
    return _modes(note, seconds, {1: 1, 2.76: 0.3, 5.4: 0.08})


@ingredient
def whoosh(start, end, seconds, crest=0.4):
    """Air, changing colour as it passes, and loudest at `crest` of the way."""
    bands, moments, spectrum = stft(_noise(seconds), RATE, nperseg=512)
    octaves_off = np.log2((bands[:, None] + 1) / np.geomspace(start, end, len(moments)))
    _, air = istft(spectrum * np.exp(-2.5 * octaves_off ** 2) / np.sqrt(bands[:, None] + 1), RATE)
    return air[:frames(seconds)] * _swell(seconds, crest)


@ingredient
def crunch(colour, seconds, grains=9):
    """Something breaking into bits, which thin out."""
    chance = np.random.default_rng(colour)
    bits = []
    for moment in np.append(0, chance.random(grains) ** 1.6):
        centre = colour * chance.uniform(0.6, 1.5)
        bit = filtered(chance.standard_normal(frames(0.04)), "bandpass", (centre * 0.7, centre * 1.4)) * _struck(0.04)
        bits.append(np.pad(bit * (1 - 0.8 * moment), (frames(moment * seconds), 0)))
    return mix(bits)


@ingredient
def boom(note, seconds):
    """A padded explosion, with overtones enough for small speakers."""
    body = _tone(hertz(note) * (1 + 1.8 * np.exp(-30 * _clock(seconds))), 1, 0.5, 0.2)
    return np.tanh(body + 3 * filtered(_noise(seconds), "lowpass", 800)) * _struck(seconds)


@ingredient
def croak(start, end, seconds):
    """The toad: a rattling buzz through a wide mouth."""
    buzz = _tone(np.geomspace(hertz(start), hertz(end), frames(seconds)), *(1 / n for n in range(1, 20)))
    throat = buzz * (0.55 + 0.45 * np.sin(2 * np.pi * 31 * _clock(seconds))) ** 2
    mouth = filtered(throat, "bandpass", (300, 650)) + 0.7 * filtered(throat, "bandpass", (950, 1400))
    return filtered(np.tanh(6 * mouth), "lowpass", 1800) * np.sqrt(_swell(seconds, 0.2))


@ingredient
def rumble(seconds):
    """Thunder, a long way off."""
    roll = np.interp(_clock(seconds), np.linspace(0, seconds, 24), np.random.default_rng(4).uniform(0.3, 1, 24))
    return filtered(_noise(seconds), "lowpass", 260) * roll * _swell(seconds, 0.04)


@ingredient
def drizzle(seconds):
    """Rain on leaves. Its first and last second fade at equal power, to overlap in a loop."""
    time = _clock(seconds)
    drops = _noise(seconds) * (np.random.default_rng(2).random(len(time)) < 0.002)
    rain = filtered(_noise(seconds), "bandpass", (400, 2800)) + 9 * filtered(drops, "bandpass", (1200, 3600))
    return rain * np.sqrt(np.minimum(time, seconds - time).clip(0, 1))


def _clock(seconds):
    return np.arange(frames(seconds)) / RATE


def _noise(seconds):
    return np.random.default_rng(frames(seconds)).standard_normal(frames(seconds))


def _tone(pitch, *harmonics):
    phase = 2 * np.pi * np.cumsum(pitch) / RATE
    return sum(strength * np.sin(number * phase) for number, strength in enumerate(harmonics, 1))


def _modes(note, seconds, strengths):
    """A struck body, whose higher modes die sooner."""
    time = _clock(seconds)
    return _struck(seconds) * sum(
        strength * np.sin(2 * np.pi * hertz(note) * ratio * time) * np.exp(-2 * (ratio - 1) * time / seconds)
        for ratio, strength in strengths.items())


def _struck(seconds):
    time = _clock(seconds)
    return np.minimum(time / 0.002, 1) * np.exp(-3 * time / seconds) * (1 - time / seconds)


def _swell(seconds, crest):
    return np.interp(_clock(seconds) / seconds, [0, crest, 1], [0, 1, 0]) ** 1.5
