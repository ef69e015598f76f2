"""The lobby: the bassoon ambles along the map, in a swung C major."""

from studio.instruments import BASSOON, CELESTA, CLARINET, FLUTE, GUITAR, PIZZICATO, STRINGS, UPRIGHT_BASS
from studio.parts import answer, bass, drums, figure, pad, tune
from studio.score import Score, Section

CHORDS = "C | Am7 | Dm7 | G7 | C | E7 | F G7 | C"
THEME = """
    G4 . E4 G4 C5 - . B4 | A4 . E4 A4 C5 - . .   | D5 . C5 A4 F4 - A4 C5 | B4 - A4 G4 - - . .
    G4 . E4 G4 C5 - . D5 | E5 . D5 B4 G#4 - B4 - | A4 C5 F5 E5 D5 - B4 - | C5 - - - . . . ."""
REPLIES = """
    . | . . . . . G5 A5 E6 | . | . . . . . D6 B5 G5
    . | .                  | . | . . . G5 A5 C6 E6 -"""

MIDDLE_CHORDS = "Fmaj7 | Fm6 | Em7 | A7 | Dm7 | G7 | Em7 Am7 | Dm7 G7"
MIDDLE = """
    A5 - - - E5 - F5 G5 | Ab5 - - - D5 - - .  | G5 - - - D5 - E5 F5 | G5 - E5 - C#5 - - .
    F5 - - - C5 - D5 E5 | F5 - D5 - B4 - D5 - | G5 - E5 - C5 - E5 - | D5 - - C5 B4 - . ."""
UNDER_MIDDLE = "A3 C4 | D4 Ab3 | G3 B3 | C#4 G3 | F3 A3 | B3 F3 | G3 A3 | F3 G3"

AMBLE = figure(PIZZICATO, ". x . x", "A3"), bass(UPRIGHT_BASS, "1 . 5 . | 1 . 5 . | 1 . 1 . | 1 . 5 3")
SHAKER = drums("shake . shake shake shake . shake shake", level=-21)

SCORE = Score(tempo=104, beats=4, swing=0.62, form=[
    Section(CHORDS, tune(BASSOON, THEME, octave=-1), answer(CELESTA, REPLIES), *AMBLE),
    Section(CHORDS, tune(CLARINET, THEME), answer(CELESTA, REPLIES), *AMBLE, SHAKER),
    Section(MIDDLE_CHORDS, tune(FLUTE, MIDDLE), answer(BASSOON, UNDER_MIDDLE), figure(GUITAR, "x - . x x - . .", "G3"),
            bass(UPRIGHT_BASS, "1 3 1 5"), pad(STRINGS, "x x"), SHAKER),
    Section(CHORDS, tune(CELESTA, THEME, octave=1), answer(BASSOON, THEME, octave=-1), *AMBLE, SHAKER),
])
