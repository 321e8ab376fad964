"""Performs the scores. Each part is played alone and set to its level by measurement, then all meet in one hall."""

import struct
import subprocess
from functools import partial
from pathlib import Path
from tempfile import TemporaryDirectory

import numpy as np
from scipy import signal

from mastering import MUSIC, PROUD, Clip, amplified, playing_loudness
from score import Score
from synth import RATE, chance, echo, fade, filtered, fold, frames

SOUND_FONT = "/usr/share/sounds/sf3/FluidR3Mono_GM.sf3"
SCORES = Path(__file__).resolve().parent / "scores"
TICKS_A_SECOND = 1000
DRUM_CHANNEL = 9
VELOCITY = 88
LOOSENESS = 0.007
TAIL = 4
HALL_LEVEL = 0.33


def midi_file(part, seconds):
    """One part, played a little unevenly, as by hand."""
    channel = DRUM_CHANNEL if part.drum else 0
    events = [(0, [0xC0 | channel, part.program]), (seconds, [0xFF, 0x2F, 0])]
    for note in part.notes:
        velocity = round(VELOCITY * note.force + chance.uniform(-4, 4))
        events.append((note.start + chance.uniform(0.002, LOOSENESS), [0x90 | channel, note.key, velocity]))
        events.append((note.start + note.seconds, [0x80 | channel, note.key, 0]))

    track, now = b"", 0
    for time, message in sorted(events):
        tick = round(time * TICKS_A_SECOND)
        track += variable_length(tick - now) + bytes(message)
        now = tick
    # A file that names no tempo has two quarter notes to the second.
    return struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, TICKS_A_SECOND // 2, b"MTrk", len(track)) + track


def variable_length(number, last=True):
    higher = variable_length(number >> 7, last=False) if number >> 7 else b""
    return higher + bytes([number & 0x7F | (0 if last else 0x80)])


def play(part, seconds):
    with TemporaryDirectory() as folder:
        notes, recording = Path(folder, "part.mid"), Path(folder, "part.raw")
        notes.write_bytes(midi_file(part, seconds))
        subprocess.run(
            ["fluidsynth", "-niq", "--reverb=0", "--chorus=0", f"--sample-rate={RATE}", "--audio-file-type=raw",
             "--audio-file-format=float", "-o", "synth.dynamic-sample-loading=1", f"--fast-render={recording}",
             SOUND_FONT, notes],
            check=True, capture_output=True)
        sound = np.fromfile(recording, np.float32).reshape(-1, 2).sum(axis=1)[:frames(seconds)]
    return amplified(sound, part.level - playing_loudness(sound))


def panned(sound, pan):
    angle = (pan + 1) * np.pi / 4
    return np.outer(sound, (np.cos(angle), np.sin(angle)))


def perform(score):
    dry = sum(panned(play(part, score.seconds + TAIL), part.pan) for part in score.parts.values())
    hall = np.column_stack([echo(score.hall), echo(score.hall)])
    sound = dry + HALL_LEVEL * signal.oaconvolve(dry, hall, axes=0)[:len(dry)]
    sound = filtered(filtered(sound, "highpass", 40), "lowpass", 10_000)
    if score.ring:
        return fade(sound[:frames(score.ring)], fall=0.6)
    return fold(fade(sound, fall=1), frames(score.seconds))


def clip_of(score):
    if score.ring:
        return Clip("effects", score.name, partial(perform, score), PROUD)
    return Clip("music", score.name, partial(perform, score), MUSIC, loops=True)


CLIPS = [clip_of(Score(file)) for file in sorted(SCORES.glob("*.ini"))]
