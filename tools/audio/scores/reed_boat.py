"""The second level track: a boat song in six-eight, in D Dorian."""

from studio.instruments import BASSOON, CELESTA, CLARINET, FLUTE, HARP, PIZZICATO, STRINGS, UPRIGHT_BASS
from studio.parts import answer, bass, drums, figure, pad, tune
from studio.score import Score, Section

CHORDS = """
    Dm | G | Dm | Am | F | C | G    | Am
    Dm | G | Dm | Am | F | C | G Am | Dm"""
THEME = """
    D5 - E5 F5 - A5 | B5 - A5 G5 - D5 | F5 - E5 D5 - F5  | E5 - - A4 - -
    A4 - C5 F5 - A5 | G5 - E5 C5 - E5 | D5 - G5 B5 - G5  | A5 - - - - .
    D5 - E5 F5 - A5 | B5 - A5 G5 - D5 | F5 - E5 D5 - F5  | E5 - - A4 - -
    A4 - C5 F5 - A5 | C6 - G5 E5 - G5 | B5 A5 G5 E5 - C5 | D5 - - - - ."""
COUNTER = """
    F3 D3 | G3 B3 | A3 F3 | A3 C4 | C4 A3 | E3 G3 | B3 D4 | C4 A3
    F3 D3 | G3 B3 | A3 F3 | A3 C4 | C4 A3 | G3 C4 | D4 A3 | F3 ."""

MIDDLE_CHORDS = """
    Fmaj7 | G   | Em7   | Am | Fmaj7 | G | C | C/E
    Dm7   | Em7 | Fmaj7 | G  | Am    | F | G | Asus Am"""
MIDDLE = """
    C6 - - A5 - C6  | D6 - - B5 - -   | B5 - - G5 - B5  | C6 - B5 A5 - -
    A5 - - F5 - A5  | B5 - C6 D6 - B5 | E6 - - - - -    | . . . G5 A5 C6
    D6 - - A5 - -   | B5 - - G5 - -   | A5 - C6 E6 - C6 | D6 - - B5 - -
    C6 - B5 A5 - E5 | F5 - A5 C6 - A5 | G5 - - B4 - D5  | E5 - - - - ."""

OARS = figure(HARP, "1 2 3 4 3 2", "F3"), bass(UPRIGHT_BASS, "1 - - 5 - .")
HAND_DRUM = drums("lo . . hi . hi | lo . hi hi . .")

SCORE = Score(tempo=68, beats=2, form=[
    Section(CHORDS, tune(FLUTE, THEME), *OARS),
    Section(MIDDLE_CHORDS, tune(CELESTA, MIDDLE), figure(PIZZICATO, ". 2 3 . 2 3", "G3"), bass(UPRIGHT_BASS, "1 1"),
            pad(STRINGS, "x x"), HAND_DRUM),
    Section(CHORDS, tune(CLARINET, THEME, octave=-1), answer(CELESTA, THEME), tune(BASSOON, COUNTER, level=-8), *OARS,
            HAND_DRUM),
])
