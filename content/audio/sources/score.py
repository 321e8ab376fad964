"""Reads a score from scores/, and refuses a bar of the wrong length or a note outside both the scale and the chord.

[piece]      tempo (quarter notes a minute), bar (its length in eighths), scale, form (the sections in order),
             and optionally swing (how late the off-beats come, in eighths), hall (the echo, in seconds) and
             ring (for a piece that does not loop: its whole length in seconds)
[parts]      name = General MIDI program or drum, level (dB), pan (-1 to 1), floor (its lowest chord note),
             shift (semitones), hold (the share of a note that sounds)
[phrases]    lines that sections quote as ${phrases:name}
[a section]  chords, one or two to a bar, and a line for each part that plays; a short line repeats

Bars are divided by |. A note lasts an eighth, or as many as follow its colon, and is one of:
    F#5          that pitch
    R T F O U    the chord's root, third, fifth, octave and tenth
    1 to 9       the chord's notes counted up from the part's floor; 123 or R123 plays them together
    x o          a drum's strong and weak stroke
    .            a rest
"""

from configparser import ConfigParser, ExtendedInterpolation
from dataclasses import dataclass, field
from itertools import cycle
import re

from synth import semitone

CHORD_KINDS = {"": (0, 4, 7), "m": (0, 3, 7), "7": (0, 4, 7, 10), "m7": (0, 3, 7, 10), "maj7": (0, 4, 7, 11),
               "sus": (0, 5, 7)}
CHORD_NOTES = re.compile(r"[RTFOU]|R?\d+")


@dataclass(frozen=True)
class Note:
    start: float
    seconds: float
    key: int
    force: float


@dataclass
class Part:
    level: float
    program: int = 0
    drum: int = 0
    pan: float = 0
    floor: str = "G3"
    shift: int = 0
    hold: float = 0.95
    notes: list = field(default_factory=list)

    @classmethod
    def parse(cls, text):
        settings = (setting.split() for setting in text.split(","))
        return cls(**{name: cls.__annotations__[name](value) for name, value in settings})


class Chord:
    def __init__(self, name):
        root, kind = re.fullmatch(r"([A-G][#b]?)(.*)", name).groups()
        self.root = semitone(root)
        self.intervals = CHORD_KINDS[kind]

    def __contains__(self, key):
        return (key - self.root) % 12 in self.intervals

    def key(self, symbol, floor):
        if symbol.isdigit():
            return [key for key in range(floor, 128) if key in self][int(symbol) - 1]
        _, third, fifth = self.intervals[:3]
        return floor + (self.root - floor) % 12 + {"R": 0, "T": third, "F": fifth, "O": 12, "U": 12 + third}[symbol]


def midi_key(name):
    return 12 * (int(name[-1]) + 1) + semitone(name[:-1])


def bars(text):
    return [bar.split() for bar in re.split(r"[|\n]", text) if bar.strip()]


class Score:
    def __init__(self, file):
        text = ConfigParser(interpolation=ExtendedInterpolation(), comment_prefixes=";")
        text.read(file)
        piece = text["piece"]
        self.name = file.stem
        self.eighth = 30 / piece.getfloat("tempo")
        self.bar = piece.getint("bar")
        self.swing = piece.getfloat("swing", 0)
        self.hall = piece.getfloat("hall", 1.5)
        self.ring = piece.getfloat("ring")
        self.scale = {semitone(name) for name in piece["scale"].split()}
        self.parts = {name: Part.parse(settings) for name, settings in text["parts"].items()}
        self.harmony = []
        for name in piece["form"].split():
            self.add_section(dict(text[name]))

    @property
    def seconds(self):
        return len(self.harmony) * self.bar * self.eighth

    def add_section(self, lines):
        first = len(self.harmony)
        self.harmony += [[Chord(name) for name in bar] for bar in bars(lines.pop("chords"))]
        numbers = range(first, len(self.harmony))
        for name, line in lines.items():
            if len(numbers) % len(bars(line)):
                raise ValueError(f"{self.name}: the {name} does not fit the section at bar {first + 1}")
            for number, bar in zip(numbers, cycle(bars(line))):
                try:
                    self.add_bar(self.parts[name], number, bar)
                except ValueError as error:
                    raise ValueError(f"{self.name}, {name}, bar {number + 1}: {error}") from None

    def add_bar(self, part, number, tokens):
        place = 0
        for token in tokens:
            symbol, _, length = token.partition(":")
            end = place + float(length or 1)
            self.add_note(part, symbol, number, place, end)
            place = end
        if place != self.bar:
            raise ValueError(f"it lasts {place:g} eighths")

    def add_note(self, part, symbol, number, place, end):
        chords, middle = self.harmony[number], self.bar / 2
        if len(chords) > 1 and place < middle < end and CHORD_NOTES.fullmatch(symbol):
            # A long note follows the change of chord, and a short one stops for it.
            self.add_note(part, symbol, number, place, middle)
            if end == self.bar:
                self.add_note(part, symbol, number, middle, end)
            return
        start, stop = (self.time_of(number * self.bar + step) for step in (place, end))
        force = 0.72 if symbol == "o" else 1 if place == 0 else 0.94 if place % 1 == 0 else 0.86
        keys = self.keys(symbol, part, chords[0 if place < middle else -1])
        part.notes += [Note(start, (stop - start) * part.hold, key, force) for key in keys]

    def time_of(self, step):
        return (step + self.swing * (1 - abs(step % 2 - 1))) * self.eighth

    def keys(self, symbol, part, chord):
        if symbol == ".":
            return []
        if part.drum:
            return [part.drum]
        if CHORD_NOTES.fullmatch(symbol):
            return [chord.key(each, midi_key(part.floor)) for each in symbol]
        key = midi_key(symbol) + part.shift
        if key % 12 not in self.scale and key not in chord:
            raise ValueError(f"{symbol} is out of key")
        return [key]
