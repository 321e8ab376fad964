"""Brings a sound to its loudness, writes it as Ogg Vorbis, and measures what was written."""

import subprocess
from dataclasses import dataclass
from typing import Callable

import numpy as np
from scipy import ndimage, signal

from synth import RATE, fade, filtered, frames

# Loudness in LUFS: of the whole for music, and of the loudest moment for anything else.
FAINT, SOFT, PLAIN, PROUD = -25.5, -19.5, -17, -15
VOICE, MUSIC = -18.5, -25

MOMENT = 0.2
CEILING = 0.75
INAUDIBLE = 0.001
EAR = [[1.53512486, -2.69169619, 1.19839281, 1, -1.69065929, 0.73248077], [1, -2, 1, 1, -1.99004745, 0.99007225]]


@dataclass(frozen=True)
class Clip:
    folder: str
    name: str
    make: Callable[[], np.ndarray]
    loudness: float
    loops: bool = False

    def measure(self, sound):
        return overall_loudness(sound) if self.folder == "music" else momentary_loudness(sound)


def heard_power(sound):
    return (signal.sosfilt(EAR, sound.reshape(len(sound), -1), axis=0) ** 2).mean(axis=1)


def lufs(power):
    """The loudness of two speakers that each give this power."""
    return 10 * np.log10(2 * power) - 0.691


def overall_loudness(sound):
    return lufs(heard_power(sound).mean())


def momentary_power(sound):
    return ndimage.uniform_filter1d(heard_power(sound), frames(MOMENT), mode="constant")


def momentary_loudness(sound):
    return lufs(momentary_power(sound).max())


def playing_loudness(sound):
    """The loudness of an instrument, leaving out its rests."""
    power = momentary_power(sound)
    return lufs(power[power > power.max() / 30].mean())


def amplified(sound, decibels):
    return sound * 10 ** (decibels / 20)


def master(clip, sound):
    sound = sound.reshape(len(sound), -1)
    if not clip.loops:
        sound = filtered(filtered(sound, "highpass", 45), "lowpass", 9000)
        level = np.abs(sound).max(axis=1)
        sound = fade(sound[:np.flatnonzero(level > INAUDIBLE * level.max())[-1]], 0.001, 0.015)
        sound = np.pad(sound, ((frames(0.004), frames(0.01)), (0, 0)))
    sound = amplified(sound, clip.loudness - clip.measure(sound))
    return sound * min(1, CEILING / np.abs(sound).max())


def write(sound, file):
    file.parent.mkdir(exist_ok=True)
    subprocess.run(
        ["oggenc", "--quiet", "--raw", f"--raw-chan={sound.shape[1]}", f"--raw-rate={RATE}", "--quality=4",
         "--serial=1", f"--output={file}", "-"],
        input=np.round(sound * 32767).astype("<i2").tobytes(), check=True)


def read(file, channels):
    decoded = subprocess.run(["oggdec", "--quiet", "--raw", "--output=-", file], capture_output=True, check=True)
    return np.frombuffer(decoded.stdout, "<i2").reshape(-1, channels) / 32768


def faults(clip, sound):
    """What a listener would mind in the decoded sound."""
    if np.abs(sound).max() > 0.95:
        yield "clips"
    if abs(clip.measure(sound) - clip.loudness) > 2:
        yield "misses its loudness"
    if clip.loops:
        ordinary_step = np.abs(np.diff(sound[:frames(0.02)], axis=0)).max()
        if np.abs(sound[0] - sound[-1]).max() > ordinary_step:
            yield "clicks where it loops"
    elif np.abs(sound[[0, -1]]).max() > 0.01:
        yield "clicks at an end"
