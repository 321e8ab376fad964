"""The raw materials of the effects. A sound is an array of samples; times are seconds and pitches are hertz."""

import numpy as np
from scipy import signal

RATE = 48_000
SEMITONES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}

# What a struck thing is made of: (ratio to the lowest partial, level, share of the ringing time).
CHIME = [(1, 1, 1), (2, 0.22, 0.6), (3, 0.07, 0.35), (4.2, 0.04, 0.15)]
MALLET = [(1, 1, 1), (4, 0.2, 0.25), (9.2, 0.03, 0.08)]
GLASS = [(1, 1, 1), (1.006, 0.4, 0.9), (2.32, 0.35, 0.5), (4.25, 0.1, 0.25)]
COIN = [(1, 1, 1), (1.48, 0.55, 0.8), (2.09, 0.35, 0.55), (2.83, 0.14, 0.35)]
WOOD = [(1, 1, 1), (1.58, 0.5, 0.6), (2.57, 0.3, 0.4), (4.1, 0.12, 0.25)]
STRING = [(n, n ** -1.6, n ** -0.7) for n in range(1, 9)]

chance = np.random.default_rng(0)


def reseed(name):
    """Makes a clip's randomness depend on its name alone, so that it renders the same each time."""
    chance.bit_generator.state = np.random.default_rng(list(name.encode())).bit_generator.state


def frames(seconds):
    return round(seconds * RATE)


def clock(seconds):
    return np.arange(frames(seconds)) / RATE


def semitone(name):
    """The place in the octave of a note name such as "F#" or "Bb"."""
    return (SEMITONES[name[0]] + name.count("#") - name[1:].count("b")) % 12


def hertz(pitch):
    """Takes a number as it is, and a note such as "F#5" at concert pitch."""
    if isinstance(pitch, str):
        return 440 * 2 ** (int(pitch[-1]) - 4 + (semitone(pitch[:-1]) - 9) / 12)
    return pitch


def line(points, length):
    """Passes through evenly spaced points in the given number of samples."""
    return np.interp(np.linspace(0, 1, length), np.linspace(0, 1, len(points)), points)


def shape(sound, *levels):
    """Takes a sound through evenly spaced levels."""
    return sound * line(levels, len(sound)) ** 2


def fade(sound, rise=0.002, fall=0.01):
    t = np.arange(len(sound)) / RATE
    gain = np.sin(np.pi / 2 * np.minimum(1, np.minimum(t / rise, t[::-1] / fall))) ** 2
    return (sound.T * gain).T


def ring(seconds):
    """An envelope that dies away by 50 dB."""
    return fade(10 ** (-2.5 * clock(seconds) / seconds), fall=seconds / 5)


def unit(sound):
    return sound / np.abs(sound).max()


def mix(*layers):
    """Sums layers, each a sound or (start, sound)."""
    placed = [layer if isinstance(layer, tuple) else (0, layer) for layer in layers]
    total = np.zeros(max(frames(start) + len(sound) for start, sound in placed))
    for start, sound in placed:
        total[frames(start):frames(start) + len(sound)] += sound
    return total


def fold(sound, length):
    """Makes a loop, by laying whatever rings on past its length over its start."""
    loop = sound[:length].copy()
    for start in range(length, len(sound), length):
        tail = sound[start:start + length]
        loop[:len(tail)] += tail
    return loop


def filtered(sound, kind, corner):
    return signal.sosfilt(signal.butter(2, corner, kind, fs=RATE, output="sos"), sound, axis=0)


def coloured_noise(length, gain):
    """Noise with a moving spectrum: gain(hertz as a column, sample positions as a row)."""
    pitches, times, spectrum = signal.stft(chance.standard_normal(length), RATE, nperseg=512)
    positions = np.minimum(times * RATE, length - 1).astype(int)
    return signal.istft(spectrum * gain(pitches[:, None] + 1, positions), RATE)[1][:length]


def air(seconds, *centres, octaves=0.7):
    """A band of noise that sweeps through the given pitches."""
    path = line(np.log2(centres), frames(seconds))
    return unit(coloured_noise(len(path), lambda f, at: np.exp(-((np.log2(f) - path[at]) / octaves) ** 2) / f ** 0.5))


def whoosh(seconds, *centres):
    return shape(air(seconds, *centres), 0, 0.8, 1, 0.5, 0)


def puff(seconds, centre):
    return air(seconds, centre, centre * 0.7, octaves=1.1) * ring(seconds)


def glide(seconds, *pitches, wobble=0):
    """A round tone that slides through the given pitches, with a vibrato of so many semitones."""
    path = line(np.log2([hertz(pitch) for pitch in pitches]), frames(seconds))
    phase = 2 * np.pi * np.cumsum(2 ** (path + wobble / 12 * np.sin(2 * np.pi * 11 * clock(seconds)))) / RATE
    return fade(np.sin(phase) + 0.15 * np.sin(2 * phase) + 0.05 * np.sin(3 * phase))


def strike(material, pitch, seconds):
    partials = [(hertz(pitch) * ratio, level, seconds * share) for ratio, level, share in material]
    return unit(mix(*(level * np.sin(2 * np.pi * f * clock(time)) * ring(time)
                      for f, level, time in partials if f < 14_000)))


def run(material, notes, step, seconds):
    """Strikes the notes one after another."""
    return mix(*((i * step, strike(material, note, seconds)) for i, note in enumerate(notes.split())))


def knock(pitch, seconds=0.09):
    return mix(strike(WOOD, pitch, seconds), 0.25 * puff(0.025, hertz(pitch) * 3))


def thump(pitch, seconds=0.16):
    return glide(seconds, pitch * 1.8, pitch, pitch * 0.85, pitch * 0.8) * ring(seconds)


def bubble(pitch, seconds=0.07):
    return glide(seconds, pitch, pitch * 1.35, pitch * 2.1) * ring(seconds)


def scatter(seconds, count, grain):
    """Strews grain(progress from 0 to 1) over the time, unevenly in place and level."""
    places = (np.arange(count) + chance.uniform(0, 0.9, count)) / count
    return unit(mix(*((place * seconds, chance.uniform(0.35, 1) * grain(place)) for place in places)))


def around(pitch, octaves=0.4):
    return pitch * 2 ** chance.uniform(-octaves, octaves)


def water(seconds, low, high):
    """A stream of liquid, whose pitch moves as the vessel fills."""
    drops = scatter(seconds, int(70 * seconds), lambda p: bubble(around(low + (high - low) * p, 0.6), around(0.06)))
    return mix(drops, 0.2 * fade(air(seconds, low * 3, high * 3, octaves=1), 0.03, 0.1))


def rustle(seconds, centre, per_second=60):
    return scatter(seconds, int(per_second * seconds), lambda _: puff(around(0.04), around(centre)))


def sparkle(seconds, count):
    notes = ["C7", "D7", "E7", "G7", "A7", "G6", "A6"]
    return scatter(seconds, count, lambda p: (1 - 0.75 * p) * strike(CHIME, str(chance.choice(notes)), 0.35))


def coins(seconds, count):
    return scatter(seconds, count, lambda p: (1 - 0.6 * p) * strike(COIN, around(2300, 0.25), around(0.16)))


def glow(seconds, notes):
    """A held, shimmering chord."""
    tones = (glide(seconds, hertz(note) * detune) for note in notes.split() for detune in (0.997, 1, 1.004))
    return unit(mix(*tones))


def echo(seconds):
    """What a room gives back of a single click."""
    decay = filtered(chance.standard_normal(frames(seconds)), "bandpass", (300, 5000)) * ring(seconds)
    return mix((0.015, decay / np.linalg.norm(decay)))


def room(sound, seconds=0.7, wet=0.22):
    return mix(sound, wet * signal.fftconvolve(sound, echo(seconds)))
