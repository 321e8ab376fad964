"""Wordless voices: a throat (the race) makes its own noises to a melody (the mood), through moving formants."""

from dataclasses import dataclass, replace
from functools import partial

import numpy as np
from scipy import ndimage

from mastering import VOICE, Clip
from synth import RATE, chance, coloured_noise, fade, frames, line, room

HIGHEST_HARMONIC = 6500
UPPER_FORMANTS = (3500, 4500, 5500)
BANDWIDTHS = (110, 130, 190, 280, 350, 450)

# letter: (three formants, voice, breath, seconds). A capital is held longer, and a dash is a catch of the breath.
PHONES = {
    "a": (760, 1200, 2550, 1, 0, 0.1),
    "e": (520, 1800, 2500, 0.9, 0, 0.1),
    "i": (320, 2200, 2900, 0.75, 0, 0.09),
    "o": (500, 860, 2500, 0.95, 0, 0.1),
    "u": (340, 780, 2350, 0.8, 0, 0.09),
    "x": (600, 1250, 2450, 0.9, 0, 0.1),  # the dull vowel of a grunt
    "m": (250, 1050, 2300, 0.5, 0, 0.08),
    "n": (260, 1500, 2500, 0.45, 0, 0.05),
    "l": (350, 1150, 2750, 0.55, 0, 0.05),
    "r": (420, 1150, 1600, 0.7, 0, 0.07),
    "w": (300, 640, 2250, 0.5, 0, 0.05),
    "y": (280, 2250, 3000, 0.5, 0, 0.05),
    "b": (210, 800, 2200, 0.1, 0, 0.04),
    "d": (220, 1700, 2600, 0.1, 0, 0.04),
    "g": (220, 1750, 2100, 0.12, 0.05, 0.045),
    "h": (None, None, None, 0.03, 0.22, 0.06),
    "-": (None, None, None, 0, 0, 0.05),
}
HELD = 2.6


@dataclass(frozen=True)
class Throat:
    pitch: float
    smallness: float  # scales the formants
    pace: float = 1
    growl: float = 0
    breath: float = 0.04
    vibrato: float = 0.15  # semitones
    mellowness: float = 0.8  # how fast the harmonics fall off
    echo: float = 0.07

    def female(self):
        return replace(self, pitch=self.pitch * 1.7, smallness=self.smallness * 1.15, growl=self.growl * 0.6,
                       breath=self.breath + 0.02, mellowness=self.mellowness + 0.15)


@dataclass(frozen=True)
class Mood:
    melody: tuple  # semitones from the throat's own pitch
    pace: float = 1
    growl: float = 0
    strain: float = 0
    louder: float = 0


MOODS = {
    "order": Mood((1, 0, 0, 2, 6), pace=1.1, louder=-1.5),
    "ecstatic": Mood((3, 8, 6, 12, 13, 8), strain=0.15, louder=1),
    "happy": Mood((1, 4, 7, 6, 2), pace=1.05),
    "stoic": Mood((1, 0.5, 0, -2), louder=-2),
    "sad": Mood((4, 5, 1, -1.5, -4), pace=0.75, strain=-0.3, louder=-1.5),
    "angry": Mood((0, 3, 1, -4), growl=0.25, strain=0.2),
    "furious": Mood((-1, 3, 6, 5, 3, -4), pace=0.9, growl=0.5, strain=0.3, louder=1),
}

# race: (its throat, what it says in each of the moods above)
RACES = {
    "human": (Throat(128, 1.02), "ahA wuhU ahaA mhM oO hx-hM gAar"),
    "orc": (Throat(80, 0.86, pace=0.88, growl=0.35, mellowness=0.65), "ugX waharhA hxhxhx hXm uOm grXh grAar"),
    "dwarf": (Throat(104, 0.94, growl=0.15, vibrato=0.3), "hOi hohohohO hohO hrM Oim bAh arrAr"),
    "elf": (Throat(165, 1.1, pace=0.92, breath=0.07, vibrato=0.4, mellowness=1.2, echo=0.2),
            "elU lalalIa mmlA hM Aum hm-hX nAuh"),
    "goblin": (Throat(235, 1.3, pace=1.3, growl=0.15, mellowness=1),
               "nyenyE yehehehehI hehehe mEh nyUu nyeg-nyEg ryAag-yA"),
}

GNOME = Throat(250, 1.25, pace=1.1, vibrato=0.3)
CHATTER = [
    ("bade-mobi-dulA", (0, 4, 1, 5, 0, 3)),
    ("hodi-bala-minO", (4, 1, 3, 0, 2, -2)),
    ("wibo-dena-bolI", (1, 3, 0, 2, 1, 7)),
    ("nuba-lide-gomA", (2, 6, 3, 4, 0, -1)),
    ("ohO-bidi-bame", (0, 7, 4, 2, 4, 0)),
]


def articulate(letters, pace):
    """Tracks of the formants, the voice and the breath, sample by sample, sliding from each phone to the next."""
    phones = [PHONES[letter.lower()] for letter in letters]
    rows, lengths = [], []
    for i, (letter, phone) in enumerate(zip(letters, phones)):
        mouth = next(other for other in phones[i:] + phones[::-1] if other[0])
        rows.append(mouth[:3] + phone[3:5])
        lengths.append(frames(phone[5] * (HELD if letter.isupper() else 1) / pace))
    tracks = np.repeat(np.array(rows, float), lengths, axis=0).T
    return smooth(tracks[:3], 0.04), *smooth(tracks[3:], 0.018)


def smooth(track, seconds):
    for _ in range(2):
        track = ndimage.uniform_filter1d(track, frames(seconds), mode="nearest")
    return track


def waver(length, per_second):
    return line(chance.uniform(-1, 1, 2 + length * per_second // RATE), length)


def resonance(pitch, formants):
    response = 1
    for centre, width in zip(formants, BANDWIDTHS):
        response = response * centre ** 2 / (centre ** 2 - pitch ** 2 + 1j * pitch * width)
    return response


def levelled(sound):
    return sound / np.sqrt(smooth(sound ** 2, 0.025) + 1e-12)


def speak(throat, mood, letters):
    mouth, voice, breath = articulate(letters, throat.pace * mood.pace)
    length = len(voice)
    formants = np.vstack([mouth, np.outer(UPPER_FORMANTS, np.ones(length))]) * throat.smallness
    growl = min(0.7, throat.growl + mood.growl)

    # Each syllable lifts the melody a little, and no real throat holds a pitch still.
    semitones = smooth(line(mood.melody, length), 0.05) + 1.5 * (smooth(voice, 0.04) - 1)
    semitones += throat.vibrato * np.sin(2 * np.pi * 6 * np.arange(length) / RATE)
    semitones += 0.2 * waver(length, 18) + (0.15 + growl) * waver(length, 110)
    pitch = throat.pitch * 2 ** (semitones / 12)
    phase = 2 * np.pi * np.cumsum(pitch) / RATE

    tone = np.zeros(length)
    for n in range(1, int(HIGHEST_HARMONIC / pitch.min())):
        level = n ** (mood.strain - throat.mellowness) * np.clip((HIGHEST_HARMONIC - n * pitch) / 2000, 0, 1)
        tone += level * (resonance(n * pitch, formants) * np.exp(1j * n * phase)).real
    tone = levelled(tone) * (1 + growl * (0.6 * np.sin(phase / 2) + 0.6 * np.sin(phase / 3 + waver(length, 40))))

    wind = levelled(coloured_noise(length, lambda f, at: np.abs(resonance(f, formants[:, at])) / (1 + f / 900)))
    sound = voice * tone + (breath + throat.breath * voice * (1 + np.cos(phase))) * wind
    return room(fade(sound * line((0.9, 1, 1, 0.7), length), 0.025, 0.11), 0.35, throat.echo)


def all_clips():
    for race, (male, sayings) in RACES.items():
        for sex, throat in (("m", male), ("f", male.female())):
            for (name, mood), letters in zip(MOODS.items(), sayings.split(), strict=True):
                yield Clip("voices", f"voice_{race}_{sex}_{name}", partial(speak, throat, mood, letters),
                           VOICE + mood.louder)
    for number, (letters, melody) in enumerate(CHATTER, 1):
        yield Clip("voices", f"gnome_{number}", partial(speak, GNOME, Mood(melody), letters), VOICE - 1)


CLIPS = list(all_clips())
