"""Filters, the room and the meters. A signal is a float array: (frames,) for mono, (frames, 2) for stereo."""

import numpy as np
from scipy import signal

RATE = 44100


def frames(seconds):
    return round(seconds * RATE)


def gain(db):
    return 10 ** (db / 20)


def decibels(amplitude):
    return 20 * np.log10(max(amplitude, 1e-9))


def peak(samples):
    return np.abs(samples).max()


def mix(signals):
    total = np.zeros_like(max(signals, key=len))
    for samples in signals:
        total[:len(samples)] += samples
    return total


def filtered(samples, kind, hertz):
    return signal.sosfilt(signal.butter(2, hertz, kind, fs=RATE, output="sos"), samples, axis=0)


def in_room(samples, wet, seconds):
    """Adds a dark, diffuse reverberation that falls by 60 dB in the given time."""
    time = np.arange(frames(seconds)) / RATE
    noise = np.random.default_rng(1).standard_normal((len(time), *samples.shape[1:]))
    envelope = gain(-60 * time / seconds) * np.clip((time - 0.015) / 0.02, 0, 1)
    response = filtered((noise.T * envelope).T, "bandpass", (220, 4500))
    response /= np.sqrt((response ** 2).sum(axis=0))
    return mix([samples, wet * signal.fftconvolve(samples, response, axes=0)])


def folded(samples, length):
    """Makes a seamless loop: whatever rings past the end sounds over the start."""
    return mix([np.zeros((length, *samples.shape[1:]))] + np.split(samples, range(length, len(samples), length)))


def trimmed(samples, floor=-50):
    """Ends the signal where it has fallen that far under its peak, and rounds off both edges."""
    audible = np.nonzero(np.abs(samples) > peak(samples) * gain(floor))[0]
    samples = samples[audible[0]:audible[-1] + 1]
    index = np.arange(len(samples))
    edges = np.minimum(index / frames(0.001), index[::-1] / (len(samples) / 8)).clip(0, 1)
    return (samples.T * edges).T


def loudness_curve(samples, window):
    """K-weighted loudness in LUFS, window by window. Mono counts as sounding from both speakers."""
    shelf = signal.lfilter([1.53084, -2.65098, 1.16908], [1, -1.66366, 0.71260], samples, axis=0)
    weighted = signal.lfilter([1, -2, 1], [1, -1.98917, 0.98920], shelf, axis=0)
    power = 2 * weighted ** 2 if samples.ndim == 1 else (weighted ** 2).sum(axis=1)
    size = frames(window)
    energy = np.cumsum(np.pad(power, (1, max(0, size - len(power)))))
    return 10 * np.log10((energy[size:] - energy[:-size])[::size // 4] / size + 1e-12) - 0.691


def loudness(samples):
    """The mean loudness of a piece while it sounds: rests do not count."""
    curve = loudness_curve(samples, 0.4)
    return 10 * np.log10(np.mean(10 ** (curve[curve > curve.max() - 20] / 10)))


def impact(samples):
    """The loudness of the loudest moment, by which the ear judges a short sound."""
    return loudness_curve(samples, 0.15).max()


def _k_weighted(samples, rate):
    """The two filters of ITU-R BS.1770, at any rate: a shelf for the head, and a high-pass for what the ear barely hears."""
    k, q, level = np.tan(np.pi * 1681.974450955533 / rate), 0.7071752369554196, gain(3.999843853973347)
    lift, norm = level ** 0.4996667741545416 * k / q, 1 + k / q + k * k
    shelved = signal.lfilter(np.array([level + lift + k * k, 2 * (k * k - level), level - lift + k * k]) / norm,
                             [1, 2 * (k * k - 1) / norm, (1 - k / q + k * k) / norm], samples, axis=0)
    k, q = np.tan(np.pi * 38.13547087602444 / rate), 0.5003270373238773
    norm = 1 + k / q + k * k
    return signal.lfilter([1, -2, 1], [1, 2 * (k * k - 1) / norm, (1 - k / q + k * k) / norm], shelved, axis=0)


def integrated_loudness(samples, rate=RATE):
    """The programme loudness of ITU-R BS.1770-4 in LUFS: gated 400 ms blocks, both speakers counted once."""
    weighted = _k_weighted(samples if samples.ndim == 2 else np.stack([samples, samples], axis=1), rate)
    size, hop = round(0.4 * rate), round(0.1 * rate)
    energy = np.cumsum(np.pad((weighted ** 2).sum(axis=1), (1, 0)))
    blocks = (energy[size::hop] - energy[:-size:hop][:len(energy[size::hop])]) / size
    blocks = blocks[blocks > 10 ** ((-70 + 0.691) / 10)]
    if not len(blocks):
        return -np.inf
    blocks = blocks[blocks > blocks.mean() * 10 ** (-10 / 10)]
    return -0.691 + 10 * np.log10(blocks.mean())
