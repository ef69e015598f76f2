"""The game's sound files."""

import subprocess
from pathlib import Path

import numpy as np

from .signal import RATE

FOLDER = Path(__file__).resolve().parents[3] / "content" / "audio"


def path(name):
    return FOLDER / f"{name}.ogg"


def write(name, samples):
    path(name).parent.mkdir(parents=True, exist_ok=True)
    # A fixed serial number keeps an unchanged sound's file unchanged.
    subprocess.run(
        ["oggenc", "--quiet", "--raw", f"--raw-chan={samples.ndim}", f"--raw-rate={RATE}", "--quality=4", "--serial=1",
         "-o", path(name), "-"],
        input=np.round(samples * 32767).astype("<i2").tobytes(), check=True)


def read(name):
    """The samples and their rate."""
    channels, rate = (int(_sox("--info", option, path(name))) for option in ("-c", "-r"))
    samples = np.frombuffer(_sox(path(name), "-t", "f32", "-"), np.float32).astype(float)
    return samples if channels == 1 else samples.reshape(-1, channels), rate


def _sox(*arguments):
    return subprocess.run(["sox", *arguments], check=True, capture_output=True).stdout
