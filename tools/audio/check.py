#!/usr/bin/python3
"""Measures the files that ship, and fails when one is out of line. -v prints every measurement.

--recording FILE... measures instead what record.sh recorded of the game's own output over a played level."""

import random
import re
import subprocess
import sys
from itertools import pairwise
from pathlib import Path

import numpy as np

from catalogue import SOUNDS
from studio import levels, ogg
from studio.notation import hertz, key
from scipy.ndimage import median_filter

from studio.signal import RATE, decibels, frames, impact, integrated_loudness, loudness, loudness_curve, mix, peak

MEGABYTES = 12
SHORTEST_LOOP = 45
CODEC_OVERSHOOT = 1.15
ON_NOTES = 0.5  # the least share of an effect's played energy that lies on its written notes
TOP_HEARD = -14  # dB under the strongest of an effect's written notes, within which its highest note has to sound
CLIMB = 1  # semitones by which each entry of a climbing series is heard higher than the one before
STANDS_OUT = 4  # times the spectrum's local median, over which a peak is a played note and not noise
LIMITER_DEPTH = 6  # dB that the mixer's limiter may take off the busiest pile of sounds
GAME_TOLERANCE = 1.5  # LU around levels.GAME
MIXER = Path(__file__).resolve().parents[2] / "src" / "engine" / "audio" / "MixerOutput.cs"


def master_gain():
    """The mixer's master gain, as a factor."""
    return float(re.search(r"MASTER_GAIN = ([\d.]+)f;", MIXER.read_text())[1])


def is_music(name):
    return name.startswith("music/")


def music_faults(samples, score):
    if samples.shape[1:] != (2,):
        yield "is not stereo"
    if abs(loudness(samples) - levels.MUSIC) > 1:
        yield f"is at {loudness(samples):.1f} LUFS, not {levels.MUSIC}"
    if peak(samples) > levels.MUSIC_CEILING * CODEC_OVERSHOOT:
        yield "peaks over the ceiling"
    if score.loops and len(samples) < frames(SHORTEST_LOOP):
        yield "repeats too soon"
    if score.loops and np.ptp(loudness_curve(samples, 3)) > 10:
        yield "has a hole or a surge"


def effect_faults(samples, effect):
    if samples.ndim != 1:
        yield "is not mono"
    # A sharp sound meets the ceiling before it reaches its level, so there is more room below.
    if not -2 <= impact(samples) - effect.level <= 1:
        yield f"is at {impact(samples):.1f} LUFS, not {effect.level}"
    if peak(samples) > levels.EFFECT_CEILING * CODEC_OVERSHOOT:
        yield "peaks over the ceiling"
    if peak(samples[:frames(0.05)]) < 0.03 * peak(samples):
        yield "starts late"
    if effect.notes:
        yield from note_faults(samples, effect.notes, effect.tonal)


def note_faults(samples, notes, tonal):
    """What is played has to sound at its written notes, up to the highest of them, and not at other pitches; in an
    effect made only of played notes, no noise either."""
    if tonal and (share := share_on_notes(samples, notes, only_played=False)) < ON_NOTES:
        yield f"has only {share:.0%} of its energy on its notes"
    if (share := share_on_notes(samples, notes)) < ON_NOTES:
        yield f"has only {share:.0%} of its played energy on its notes"
    energies = note_energies(samples, notes)
    top = max(energies, key=key)
    if (level := level_under(energies[top], max(energies.values()))) < TOP_HEARD:
        yield f"sounds its highest note, {top}, {-level:.0f} dB under its strongest"


def spectrum(samples):
    """The frequencies and the power of the whole sound, both speakers together."""
    mono = samples if samples.ndim == 1 else samples.mean(axis=1)
    return np.fft.rfftfreq(len(mono), 1 / RATE), np.abs(np.fft.rfft(mono * np.hanning(len(mono)))) ** 2


def played(freqs, power):
    """The power that stands out over STANDS_OUT times the median of the two semitones on either side, as played notes
    do, and noise, a boom or a slide do not."""
    cents = np.arange(1200 * np.log2(40 / 440), 1200 * np.log2(10000 / 440), 10)
    grid = 440 * 2 ** (cents / 1200)
    floor = np.interp(freqs, grid, median_filter(np.interp(grid, freqs, power), size=41, mode="nearest"))
    return np.clip(power - STANDS_OUT * floor, 0, None)


def cents_from(freqs, centre):
    return 1200 * np.abs(np.log2(np.maximum(freqs, 1) / centre))


def pitch_bands(note, others=()):
    """A note is heard at its pitch in its fundamental and the octaves above; a twelfth above it is another note, and so is
    an octave that is among the keys of `others`."""
    return [hertz(note) * 2 ** (shift / 12) for shift in (0, 12, 24) if shift == 0 or key(note) + shift not in others]


def share_on_notes(samples, notes, only_played=True):
    """The share of the played power (or of all of it) that lies at the written notes or their octaves. Under the lowest
    note of an effect with other layers lies a boom or a rumble, not the phrase."""
    freqs, power = spectrum(samples)
    on = np.any([cents_from(freqs, centre) < 50 for note in set(notes) for centre in pitch_bands(note)], axis=0)
    audible = (freqs > 50) & (freqs < 9000)
    if only_played:
        power = played(freqs, power)
        audible &= freqs > min(map(hertz, notes)) * 2 ** (-1 / 24)
    return power[on & audible].sum() / power[audible].sum()


def note_energies(samples, notes):
    """The energy that stands out at each note's pitch, over what lies a semitone or two beside it."""
    freqs, power = spectrum(samples)
    energies = {}
    for note in dict.fromkeys(notes):
        energies[note] = 0
        for centre in pitch_bands(note, others={key(other) for other in notes}):
            cents = cents_from(freqs, centre)
            floor = np.median(power[(cents > 100) & (cents < 300)])
            energies[note] += np.clip(power[cents < 50] - floor, 0, None).sum()
    return energies


def level_under(energy, loudest):
    """How many dB an energy lies under the loudest; the ratio is of energies, so half its amplitude decibels."""
    return decibels(energy / loudest) / 2


def heard_pitch(samples, notes):
    """The strongest of the written notes, and the keys of all of them weighted by their energies: what a listener
    takes for the pitch of a short phrase."""
    energies = note_energies(samples, notes)
    dominant = max(energies, key=energies.get)
    weighted = sum(key(note) * energy for note, energy in energies.items()) / sum(energies.values())
    return key(dominant), weighted


def note_name(number):
    return "C C# D D# E F F# G G# A A# B".split()[number % 12] + str(number // 12 - 1)


def climb_faults(files):
    """Each effect of a series that climbs has to sound higher than the one before it: its strongest note higher,
    and its weighted pitch higher by CLIMB."""
    series = {}
    for name in files:
        if getattr(SOUNDS[name], "climbs", False) and (match := re.fullmatch(r"(.+)_(\d+)", name)):
            series.setdefault(match[1], []).append((int(match[2]), name))
    for entries in series.values():
        pitches = [(name, *heard_pitch(files[name], SOUNDS[name].notes)) for _, name in sorted(entries)]
        for (lower, dominant_below, below), (name, dominant, weighted) in pairwise(pitches):
            if dominant <= dominant_below:
                yield f"{name} is strongest at {note_name(dominant)}, no higher than {lower} at {note_name(dominant_below)}"
            if weighted - below < CLIMB:
                yield f"{name} is heard only {weighted - below:.1f} semitones higher than {lower}"


def edge_faults(samples, loops):
    if loops:
        steps_nearby = np.diff(samples[-200:], axis=0), np.diff(samples[:200], axis=0)
        if peak(samples[0] - samples[-1]) > 1.5 * max(map(peak, steps_nearby)):
            yield "has a step at its seam"
    elif max(peak(samples[0]), peak(samples[-1])) > 0.01:
        yield "clicks at an edge"


def busiest_peak(files):
    """The highest peak of many piles of five effects, started within 50 ms over the loudest moment of a track."""
    chance = random.Random(1)
    effects = [samples[:RATE] for name, samples in files.items() if not is_music(name)]
    passages = []
    for name in filter(is_music, files):
        moment, channel = np.unravel_index(np.abs(files[name]).argmax(), files[name].shape)
        passages.append(files[name][max(0, moment - frames(0.05)):, channel][:RATE])

    def pile():
        return [np.pad(effect, (chance.randrange(frames(0.05)), 0)) for effect in chance.sample(effects, 5)]

    return max(peak(mix([chance.choice(passages), *pile()])) for _ in range(5000))


def main():
    on_disk = {file.relative_to(ogg.FOLDER).with_suffix("").as_posix() for file in ogg.FOLDER.rglob("*.ogg")}
    faults = [f"{name} is not rendered" for name in SOUNDS.keys() - on_disk]
    faults += [f"{name} has no score or recipe" for name in on_disk - SOUNDS.keys()]

    files = {}
    for name in sorted(on_disk & SOUNDS.keys()):
        samples, rate = ogg.read(name)
        files[name], sound = samples, SOUNDS[name]
        measure, find_faults = (loudness, music_faults) if is_music(name) else (impact, effect_faults)
        faults += [f"{name} {fault}" for fault in (*find_faults(samples, sound), *edge_faults(samples, sound.loops))]
        if rate != RATE:
            faults.append(f"{name} is at {rate} Hz")
        if "-v" in sys.argv:
            line = f"{name:36}{len(samples) / rate:6.2f} s{measure(samples):7.1f} LUFS{decibels(peak(samples)):7.1f} dBFS"
            if notes := getattr(sound, "notes", ()):
                dominant, weighted = heard_pitch(samples, notes)
                line += f"{share_on_notes(samples, notes):6.0%} on its notes, strongest at {note_name(dominant):3}, " \
                        f"heard at {weighted:.1f}"
            print(line)

    faults += climb_faults(files)
    megabytes = sum(ogg.path(name).stat().st_size for name in on_disk) / 1e6
    busiest = busiest_peak(files)
    in_game = decibels(busiest * master_gain())
    if megabytes > MEGABYTES:
        faults.append(f"the files take more than {MEGABYTES} MB")
    if busiest >= 1:
        faults.append("music and five effects clip")
    if in_game - levels.GAME_CEILING > LIMITER_DEPTH:
        faults.append(f"music and five effects drive the mixer's limiter more than {LIMITER_DEPTH} dB deep")

    print(f"{len(files)} files, {megabytes:.1f} MB; music and five effects peak at {decibels(busiest):.1f} dBFS, "
          f"{in_game:.1f} dBFS in the game before its limiter")
    return "\n".join(faults) or None


def recording_faults(paths):
    """A played level has to come out at the game's loudness, under the limiter's ceiling."""
    for path in paths:
        samples = np.frombuffer(subprocess.run(["sox", path, "-t", "f32", "-c", "2", "-r", str(RATE), "-"],
                                               check=True, capture_output=True).stdout, np.float32).reshape(-1, 2)
        lufs, top = integrated_loudness(samples.astype(float)), decibels(peak(samples))
        print(f"{Path(path).name:36}{len(samples) / RATE:6.1f} s{lufs:7.1f} LUFS{top:7.1f} dBFS")
        if abs(lufs - levels.GAME) > GAME_TOLERANCE:
            yield f"{path} is at {lufs:.1f} LUFS, not about {levels.GAME}"
        if top > levels.GAME_CEILING + 0.01:
            yield f"{path} peaks at {top:.1f} dBFS, over {levels.GAME_CEILING}"


if __name__ == "__main__":
    if "--recording" in sys.argv:
        sys.exit("\n".join(recording_faults(sys.argv[sys.argv.index("--recording") + 1:])) or None)
    sys.exit(main())
