"""The music around a level's end. Each piece starts from the first notes of Morvane's theme."""

from studio.instruments import BASSOON, CELESTA, CLARINET, FLUTE, HARP, HORN, MARIMBA, PIZZICATO, STRINGS, UPRIGHT_BASS
from studio.parts import answer, bass, figure, pad, tune
from studio.score import Score, Section

TICKING = figure(PIZZICATO, "1 3 2 3", "E3"), bass(UPRIGHT_BASS, "1 - - ."), pad(STRINGS)

# A question that never comes to rest: one more try?
CONTINUE = Score(tempo=80, beats=4, form=[
    Section("Am | Fmaj7 | Dm6 | E7 | Am | Fmaj7 | Bm7b5 | Esus E", *TICKING, tune(CELESTA, """
        E5 - A5 - B5 C6 - - | A5 - - - E5 - - - | F5 - A5 - B5 D6 - - | B5 - - - - - . .
        E5 - A5 - B5 C6 - - | E6 - - - C6 - - - | D6 - B5 - A5 F5 - - | A5 - - - G#5 - . .""")),
    Section("Dm7 | G | Cmaj7 | F | Dm6 | Am/C | Bm7b5 | E7", *TICKING, tune(CLARINET, """
        A4 - D5 - E5 F5 - - | D5 - - - B4 - - . | G4 - C5 - D5 E5 - - | C5 - - - A4 - - .
        F4 - A4 - B4 D5 - - | C5 - - - E5 - - . | D5 - - - A4 - B4 -  | G#4 - - - - - . .""")),
])

VICTORY = "G4 - C5 - D5 E5 - G5 | A5 - F5 - A5 C6 - A5 | G5 - E5 - F5 - D5 - | C5 - - - - - . ."

CLEAR = Score(tempo=132, beats=4, loops=False, form=[
    Section("C | F | C/G G7 | C", tune(FLUTE, VICTORY), answer(CELESTA, VICTORY, octave=1), pad(STRINGS, "x | x | x x | x"),
            figure(HARP, "1 2 3 4 5 4 3 2 | 1 2 3 4 5 4 3 2 | 1 2 3 4 1 2 3 4 | 1 2 3 4 5 6 7 -", "G3"),
            bass(UPRIGHT_BASS, "1 5 | 1 5 | 1 1 | 1")),
])

# It droops, and then ends in the major: there is always another go.
FAILED = Score(tempo=96, beats=3, loops=False, form=[
    Section("Am | Dm6 | Fm6 | C", tune(BASSOON, "E3 - A3 - B3 C4 | B3 - A3 - F3 - | Ab3 - - G3 F3 - | E3 - - - - ."),
            answer(CELESTA, ". | . | . | . . G5 C6 E6 -"), figure(HARP, "1 2 3 | 1 2 3 | 1 2 3 | x", "C4"),
            bass(UPRIGHT_BASS, "1"), pad(STRINGS)),
])

FLOURISH = "G4 C5 D5 E5 G5 . E5 G5 | A5 . F5 A5 C6 . A5 . | Ab5 - C6 - Bb5 - D6 - | C6 - - - . . . ."

ARCADE = Score(tempo=144, beats=4, loops=False, form=[
    Section("C | F | Ab Bb | C", tune(MARIMBA, FLOURISH), answer(HORN, FLOURISH, octave=-1), answer(CELESTA, FLOURISH),
            figure(PIZZICATO, ". x . x | . x . x | x x x x | x", "G3"), bass(UPRIGHT_BASS, "1 5 | 1 5 | 1 1 | 1"),
            pad(STRINGS, "x | x | x x | x")),
])
