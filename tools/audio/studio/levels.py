"""The mix of the whole game, in LUFS. It is baked into the files, which all play at volume 1."""

import numpy as np

MUSIC = -24

FAINT = -33  # heard many times a move
SOFT = -27
CLEAR = -23
BIG = -20

MUSIC_CEILING = 0.32
EFFECT_CEILING = 0.22

# The game's mixer turns everything up by its master gain, so a level as the game plays it, music and effects together,
# comes out at about this many LUFS, under the mixer's limiter at this many dBFS.
GAME = -18
GAME_CEILING = -1


def limited(samples, ceiling):
    """Rounds off the rare peaks that come near the ceiling, and leaves the rest alone."""
    knee = 0.7 * ceiling
    excess = np.maximum(np.abs(samples) - knee, 0)
    return samples - np.sign(samples) * (excess - (ceiling - knee) * np.tanh(excess / (ceiling - knee)))
