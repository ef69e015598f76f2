"""The intruder: a pompous march in A minor, more greedy than frightening."""

from studio.instruments import BASSOON, CELESTA, CLARINET, HORN, MARIMBA, OBOE, PIZZICATO, STRINGS, TIMPANI, TUBA
from studio.parts import answer, bass, drums, figure, pad, tune
from studio.score import Score, Section

CHORDS = "Am | Am | F7 | E7 | Am | Dm | F7 E7 | Am"
THEME = """
    A3 . A3 C4 E4 . D#4 E4 | C4 . A3 . E4 - - .  | F4 . F4 A4 C5 . A4 F4   | G#4 . E4 . B3 - - .
    A3 . A3 C4 E4 . A4 B4  | D5 . A4 . F4 - D4 . | Eb4 F4 A4 . G#4 E4 B3 . | A3 - . . A3 . . ."""

CHASE_CHORDS = "Dm | Am | E7 | Am | Dm | Am | F7 | E7"
CHASE = """
    F5 - - E5 D5 - A5 - | E5 - - D5 C5 - A4 - | B4 C5 D5 - G#5 - E5 - | A5 - - - E5 - . .
    F5 - - G5 A5 - D6 - | C6 - - B5 A5 - E5 - | F5 A5 C6 - Eb6 - C6 - | B5 - G#5 - E5 . . ."""

WADDLE = (
    figure(PIZZICATO, ". x . x . x . x", "A3"),
    bass(TUBA, "1 . . . 5 . . ."),
    drums("lo . rim . lo lo rim . | lo . rim . lo . rim rim"),
)
SCURRY = figure(MARIMBA, "1 3 2 3 1 3 2 3", "A3"), pad(STRINGS), *WADDLE[1:]
STOMP = tune(TIMPANI, "A2 . . . | . . E2 . | . | E2 . E2 E2 | A2 . . . | D3 . . . | . . E2 . | A2 . A2 .", level=-9)

SCORE = Score(tempo=126, beats=4, form=[
    Section(CHORDS, tune(BASSOON, THEME, octave=-1), answer(MARIMBA, THEME), *WADDLE),
    Section(CHORDS, tune(CLARINET, THEME), answer(BASSOON, THEME, octave=-1), *WADDLE, STOMP),
    Section(CHASE_CHORDS, tune(OBOE, CHASE), *SCURRY),
    Section(CHASE_CHORDS, tune(HORN, CHASE, octave=-1), answer(CELESTA, CHASE), *SCURRY),
    Section(CHORDS, tune(BASSOON, THEME, octave=-1), answer(CELESTA, THEME, octave=1), *WADDLE, STOMP),
])
