#!/usr/bin/python3
"""Renders the game's sounds into the folders beside this one, and measures each file that it writes.

    ./render.py                  everything
    ./render.py 'coin_*' ...     the clips whose names fit

Needs Debian's fluidsynth, fluidr3mono-gm-soundfont, vorbis-tools, python3-numpy and python3-scipy.
The game needs none of them: the Ogg files are committed.

The effects' recipes are in effects.py, the voices' in voices.py, and the music is in scores/ (see score.py).
"""

import sys
from fnmatch import fnmatch
from multiprocessing import Pool
from pathlib import Path

import numpy as np

import effects
import mastering
import music
import synth
import voices

AUDIO = Path(__file__).resolve().parent.parent
CLIPS = {clip.name: clip for clip in music.CLIPS + effects.CLIPS + voices.CLIPS}
WORKERS = 2


def render(name):
    """Writes one clip, prints its figures, and says whether it is free of faults."""
    clip = CLIPS[name]
    file = AUDIO / clip.folder / f"{name}.ogg"
    synth.reseed(name)
    sound = mastering.master(clip, clip.make())
    mastering.write(sound, file)

    heard = mastering.read(file, channels=sound.shape[1])
    faults = list(mastering.faults(clip, heard))
    print(f"{name:26}{len(heard) / synth.RATE:6.2f} s{clip.measure(heard):7.1f} LUFS"
          f"{20 * np.log10(np.abs(heard).max()):7.1f} dB peak  {', '.join(faults).upper()}", flush=True)
    return not faults


def main(patterns):
    names = [name for name in CLIPS if any(fnmatch(name, pattern) for pattern in patterns)]
    if not names:
        sys.exit("No clip has such a name.")
    with Pool(WORKERS) as pool:
        if not all(pool.map(render, names, chunksize=1)):
            sys.exit("Some clips have faults.")


if __name__ == "__main__":
    main(sys.argv[1:] or ["*"])
