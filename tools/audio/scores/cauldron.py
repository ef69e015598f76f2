"""The third level track: mischief on tiptoe, in a swung A minor."""

from studio.instruments import BASSOON, CELESTA, CLARINET, MARIMBA, PIZZICATO, STRINGS, UPRIGHT_BASS, VIBRAPHONE
from studio.parts import answer, bass, drums, figure, pad, tune
from studio.score import Score, Section

CHORDS = "Am | Am | Dm | Am | F | C | Bm7b5 E7 | Am"
THEME = """
    A4 . C5 . E5 D#5 E5 . | A5 . E5 . C5 - . .    | D5 . F5 . A5 G#5 A5 . | E5 . C5 . A4 - . .
    . C5 F5 G5 A5 . F5 .  | . C5 E5 F5 G5 . E5 .  | F5 . D5 B4 E5 . G#4 . | A4 - . . . . . ."""
REPLIES = """
    . | . . . . . E3 G3 A3 | . | . . . . . C4 B3 A3
    . | .                  | . | . . E3 . F#3 G#3 A3 ."""

MIDDLE_CHORDS = "Dm7 | G7 | Cmaj7 | Fmaj7 | Bm7b5 | E7 | Am F | E7"
MIDDLE = """
    . A5 - F5 C6 - A5 -  | B5 - - G5 F5 - D5 -  | . G5 - E5 B5 - G5 -  | A5 - - F5 E5 - C5 -
    D5 F5 A5 - D6 - C6 - | B5 - G#5 - E5 - D5 - | C5 E5 A5 - C6 - A5 - | B5 - . . E5 . . ."""

TIPTOE = figure(PIZZICATO, ". x . x", "G3"), bass(UPRIGHT_BASS, "1 . 5 .")
SIMMER = figure(MARIMBA, "x . . x . . x .", "A3"), bass(UPRIGHT_BASS, "1 3 1 5"), pad(STRINGS, "x x")
SPOONS = drums(". . tok . . . tok . | . . tok . . tik tok .", level=-20)

SCORE = Score(tempo=114, beats=4, swing=0.6, form=[
    Section(CHORDS, tune(MARIMBA, THEME), answer(BASSOON, REPLIES), *TIPTOE),
    Section(CHORDS, tune(CLARINET, THEME), answer(BASSOON, REPLIES), *TIPTOE, SPOONS),
    Section(MIDDLE_CHORDS, tune(VIBRAPHONE, MIDDLE), *SIMMER, SPOONS),
    Section(CHORDS, tune(BASSOON, THEME, octave=-1), answer(CELESTA, REPLIES, octave=2), *TIPTOE),
    Section(MIDDLE_CHORDS, tune(CLARINET, MIDDLE, octave=-1), answer(CELESTA, MIDDLE), *SIMMER, SPOONS),
])
