"""Plays notes on the instrument bank, through FluidSynth."""

import os
import struct
import subprocess
import tempfile
from pathlib import Path
from typing import NamedTuple

import numpy as np

from .signal import RATE

BANK = os.environ.get("SOUNDFONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2")
TICKS_PER_SECOND = 1000
RING_OUT = 3


class Note(NamedTuple):
    """Timed in seconds."""
    key: int
    start: float
    length: float
    velocity: int


def perform(instrument, notes):
    """The dry stereo sound of the notes, with time for the last to ring out."""
    if too_high := [note.key for note in notes if note.key > instrument.highest]:
        raise ValueError(f"Program {instrument.program} does not keep the pitch of keys {sorted(set(too_high))}.")
    with tempfile.TemporaryDirectory() as folder:
        midi, raw = Path(folder, "in.mid"), Path(folder, "out.raw")
        midi.write_bytes(_midi_file(instrument, notes))
        subprocess.run(
            ["fluidsynth", "-niq", "-R0", "-C0", f"-r{RATE}", "-o", "synth.dynamic-sample-loading=1",
             "-T", "raw", "-O", "float", "-F", raw, BANK, midi],
            check=True, capture_output=True)
        return np.fromfile(raw, np.float32).reshape(-1, 2).astype(float)


def _midi_file(instrument, notes):
    channel = instrument.channel
    events = [(0, [0xC0 | channel, instrument.program]), (0, [0xB0 | channel, 10, round(64 + 63 * instrument.pan)])]
    for note in sorted(notes, key=lambda note: note.start):
        events.append((note.start, [0x90 | channel, note.key, note.velocity]))
        events.append((note.start + note.length, [0x80 | channel, note.key, 0]))
    events.sort(key=lambda event: event[0])
    events.append((events[-1][0] + RING_OUT, [0xFF, 0x2F, 0]))

    track, now = b"", 0
    for seconds, message in events:
        tick = round(seconds * TICKS_PER_SECOND)
        track += _variable_length(tick - now) + bytes(message)
        now = tick

    # A file without a tempo plays two beats a second.
    header = struct.pack(">4sIHHH", b"MThd", 6, 0, 1, TICKS_PER_SECOND // 2)
    return header + struct.pack(">4sI", b"MTrk", len(track)) + track


def _variable_length(number):
    digits = [number & 0x7F]
    while number := number >> 7:
        digits.insert(0, 0x80 | number & 0x7F)
    return bytes(digits)
