#!/usr/bin/python3
"""Renders the sounds whose paths contain one of the arguments, or all of them."""

import sys
from multiprocessing import Pool

from catalogue import SOUNDS
from studio import ogg


def render(name):
    ogg.write(name, SOUNDS[name].render())
    return name


if __name__ == "__main__":
    names = [name for name in SOUNDS if any(word in name for word in sys.argv[1:] or [""])]
    if not names:
        sys.exit("No sound has such a name.")
    with Pool(4) as pool:
        for name in pool.imap_unordered(render, names):
            print(name)
