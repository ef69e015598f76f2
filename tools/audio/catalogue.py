"""Every sound of the game, by its path under content/audio."""

from effects import board, cells, intruder, pieces, screens, voices
from scores import bridges, cauldron, fireflies, lantern_waltz, marsh_stroll, reed_boat, toad_march

MUSIC = {
    "title": lantern_waltz.SCORE,
    "lobby": marsh_stroll.SCORE,
    "play_1": fireflies.SCORE,
    "play_2": reed_boat.SCORE,
    "play_3": cauldron.SCORE,
    "intruder": toad_march.SCORE,
    "bridge_continue": bridges.CONTINUE,
    "bridge_clear": bridges.CLEAR,
    "bridge_failed": bridges.FAILED,
    "bridge_arcade": bridges.ARCADE,
}
EFFECTS = screens.EFFECTS | board.EFFECTS | pieces.EFFECTS | cells.EFFECTS | intruder.EFFECTS

SOUNDS = {
    f"{folder}/{name}": sound
    for folder, sounds in {"music": MUSIC, "sfx": EFFECTS, "voice": voices.CALLS}.items()
    for name, sound in sounds.items()
}
