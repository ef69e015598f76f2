"""The first level track: bright and unhurried, in C major, stepping in threes and twos."""

from studio.instruments import BASSOON, CELESTA, CLARINET, FLUTE, HARP, MARIMBA, PIZZICATO, STRINGS, UPRIGHT_BASS, VIBRAPHONE
from studio.parts import answer, bass, drums, figure, pad, tune
from studio.score import Score, Section

OPENING_CHORDS = "C | G/B | Am7 | Em7 | F | C/E |"
OPENING = "E5 - - G5 - - C6 - | D6 - - B5 - - G5 - | A5 - - C6 - - E6 D6 | B5 - - - - - . . |"

QUESTION_CHORDS = OPENING_CHORDS + "Dm7 | Gsus G"
QUESTION = OPENING + "A5 - - C6 - - A5 - | G5 - - E5 - - C5 - | D5 - E5 F5 - - A5 - | G5 - - - - - . ."
REPLY_CHORDS = OPENING_CHORDS + "Dm7 G7 | C"
REPLY = OPENING + "A5 - - C6 - - F6 - | E6 - - C6 - - G5 - | F5 - A5 - D6 - B5 - | C6 - - - - - . ."
COUNTER = "G3 E3 | D3 G3 | E3 A3 | G3 B3 | C4 A3 | G3 C4 | A3 F3 | E3 ."

MIDDLE_CHORDS = "Am | Am/G | D7/F# | Fmaj7 | Em7 | Am7 | Dm7 | Gsus G"
MIDDLE = """
    . . E5 D5 C5 - A4 - | C5 - - D5 E5 - - -  | . . F#5 E5 D5 - A4 - | C5 - - D5 E5 - - -
    . . G5 E5 D5 - B4 - | C5 - E5 - A5 - G5 - | F5 - - E5 D5 - A4 -  | C5 - - - B4 - . ."""

SKIP = figure(MARIMBA, "1 . 3 2 . 3 1 2", "G3"), bass(UPRIGHT_BASS, "1 - - 5 - - 1 .")
DRIFT = figure(HARP, "1 2 3 4 5 4 3 2", "E3"), bass(UPRIGHT_BASS, "1 - - 1", low="E1"), pad(STRINGS, "x x")
SHAKER = drums("shake . shake shake . shake shake .", level=-21)

SCORE = Score(tempo=106, beats=4, form=[
    Section(QUESTION_CHORDS, tune(CELESTA, QUESTION), *SKIP),
    Section(REPLY_CHORDS, tune(CELESTA, REPLY), answer(BASSOON, COUNTER), *SKIP, SHAKER),
    Section(MIDDLE_CHORDS, tune(CLARINET, MIDDLE), *DRIFT),
    Section(MIDDLE_CHORDS, tune(VIBRAPHONE, MIDDLE), figure(PIZZICATO, ". . x . . . x .", "A3", level=-9), *DRIFT, SHAKER),
    Section(REPLY_CHORDS, tune(FLUTE, REPLY, octave=-1), answer(CELESTA, REPLY), answer(BASSOON, COUNTER), *SKIP, SHAKER),
])
