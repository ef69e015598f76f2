"""The band: General MIDI programs, and where each player sits."""

from typing import NamedTuple


class Instrument(NamedTuple):
    program: int
    pan: float = 0  # -1 is left, 1 is right
    channel: int = 0
    highest: int = 127  # the highest key whose sample in the bank sounds at its pitch
    even: bool = False  # the bank's samples differ in loudness from key to key, so an effect plays each at its own velocity


CELESTA = Instrument(8, 0.15)
VIBRAPHONE = Instrument(11, 0.25, even=True)
MARIMBA = Instrument(12, -0.25)
GUITAR = Instrument(24, -0.35)
UPRIGHT_BASS = Instrument(32)
PIZZICATO = Instrument(45, 0.3)
# From A#5 up, the bank's harp sounds mostly a twelfth higher, and faintly; from E5 up, some 13 dB under its A4.
HARP = Instrument(46, -0.4, highest=81, even=True)
TIMPANI = Instrument(47, -0.1)
STRINGS = Instrument(48, 0.1)
OOHS = Instrument(53)
TUBA = Instrument(58)
HORN = Instrument(60, -0.2)
OBOE = Instrument(68, 0.1)
BASSOON = Instrument(70, -0.15)
CLARINET = Instrument(71, -0.15)
FLUTE = Instrument(73, 0.1)
OCARINA = Instrument(79)
KALIMBA = Instrument(108, -0.2)
DRUMS = Instrument(0, 0.2, channel=9)

DRUM_KEYS = {"rim": 37, "snare": 38, "hi": 63, "lo": 64, "shake": 70, "tik": 76, "tok": 77, "ting": 81}
