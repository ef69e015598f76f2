"""The title: Morvane's theme. A waltz in A minor that opens into C major."""

from studio.instruments import BASSOON, CELESTA, CLARINET, FLUTE, HARP, PIZZICATO, STRINGS, UPRIGHT_BASS
from studio.parts import answer, bass, drums, figure, pad, tune
from studio.score import Score, Section

CHORDS = """
    Am | Em | F | C | Dm | Am   | Dm6 | E7
    Am | Em | F | C | Dm | Am/E | E7  | Am"""
THEME = """
    E5 - A5 - B5 C6 | B5 - G5 - E5 - | F5 - A5 - C6 D6  | E6 - - - C6 -
    D6 - F6 - E6 D6 | C6 - A5 - E5 - | F5 - A5 - B5 A5  | G#5 - - - . .
    E5 - A5 - B5 C6 | B5 - G5 - E5 - | F5 - A5 - C6 D6  | E6 - - - G6 -
    F6 - E6 - D6 F6 | E6 - C6 - A5 - | B5 - E5 - G#5 B5 | A5 - - - . ."""
COUNTER = """
    C4 - A3 | G3 - B3 | A3 - F3 | G3 A3 G3 | F3 - A3 | C4 - A3 | D4 - B3  | B3 G#3 E3
    C4 - A3 | G3 - B3 | A3 - F3 | G3 C4 E4 | D4 - A3 | C4 - E4 | D4 - B3  | C4 - ."""

MIDDLE_CHORDS = """
    F | G   | Em  | Am | Dm7 | G7 | C     | C7
    F | Fm6 | C/G | Am | Dm7 | G7 | Bm7b5 | E7"""
MIDDLE = """
    A4 - - C5 F5 - | D5 - - - B4 -   | G4 - - B4 E5 - | C5 - - - A4 -
    F4 - A4 - C5 - | B4 - - C5 D5 -  | E5 - - - - -   | . . G4 - Bb4 -
    A4 - - C5 F5 - | Ab5 - - G5 F5 - | E5 - - - G5 -  | C5 - - D5 E5 -
    F5 - E5 - D5 - | B4 - D5 - G5 -  | F5 - - - D5 -  | E5 - - - . ."""

WALTZ = figure(PIZZICATO, ". x x", "G3"), bass(UPRIGHT_BASS, "1 - .")
RIPPLE = figure(HARP, "1 2 3 4 3 2", "E3")

SCORE = Score(tempo=138, beats=3, form=[
    Section(CHORDS, tune(CELESTA, THEME), *WALTZ, pad(STRINGS)),
    Section(MIDDLE_CHORDS, tune(CLARINET, MIDDLE), RIPPLE, bass(UPRIGHT_BASS, "1 - 5"), pad(STRINGS)),
    Section(CHORDS, tune(FLUTE, THEME, octave=-1), answer(CELESTA, THEME), answer(BASSOON, COUNTER), *WALTZ,
            drums("ting | . | . | .", level=-22)),
])
