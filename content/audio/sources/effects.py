"""The recipe of each effect. Those with a pitch keep to C, D, E, G and A, which sit well over all of the music."""

from mastering import FAINT, PLAIN, PROUD, SOFT, Clip
from synth import (CHIME, COIN, GLASS, MALLET, STRING, WOOD, air, around, bubble, coins, fade, fold, frames, glide,
                   glow, knock, mix, puff, ring, room, run, rustle, scatter, shape, sparkle, strike, thump, water,
                   whoosh)

CLIPS = []


def effect(name, loudness, make, loops=False):
    CLIPS.append(Clip("effects", name, make, loudness, loops))


def countdown():
    """Ten seconds of a clock, joined by a rising chime for the last five."""
    ticks = [(second, (0.6 + 0.04 * second) * knock("A5")) for second in range(10)]
    tocks = [(second + 0.5, (0.4 + 0.04 * second) * knock("E5")) for second in range(10)]
    return room(mix(*ticks, *tocks, (5, 0.45 * run(CHIME, "G5 A5 C6 D6 E6", 1, 0.6))), 0.35, 0.15)


def emblem(notes, sparks):
    return room(mix(0.8 * thump(130), run(CHIME, notes, 0.055, 1), 0.5 * run(STRING, notes, 0.055, 0.7),
                    (0.15, 0.35 * sparkle(0.06 * sparks, sparks))), 1)


def clink(note):
    return room(mix(strike(GLASS, note, 0.3), 0.35 * knock(520, 0.05)), 0.25, 0.12)


def cork(pitch):
    return mix(bubble(pitch, 0.09), 0.5 * knock(pitch * 0.8, 0.06), 0.25 * puff(0.05, 1500))


def hum():
    """Swells that overlap into a level loop of two seconds."""
    swells = [(0.5 * i, fade(glow(1.5, "A4 E5 A5"), 0.7, 0.7)) for i in range(4)]
    twinkles = [(0.5 * i, 0.25 * sparkle(0.5, 3)) for i in range(4)]
    return fold(mix(*swells, *twinkles), frames(2))


def sizzle(seconds):
    return shape(mix(0.45 * air(seconds, 4200, 3400, octaves=0.9),
                     scatter(seconds, 60, lambda _: puff(0.014, around(2800, 0.7)))), 1, 0.9, 0.7, 0.5, 0)


# The day
effect("day_countdown", SOFT, countdown)
effect("emblem_1", PROUD, lambda: emblem("C5 E5 G5", 4))
effect("emblem_2", PROUD, lambda: emblem("E5 G5 C6", 6))
effect("emblem_3", PROUD, lambda: emblem("G5 C6 E6 G6", 12))
effect("order_fulfilled", PLAIN, lambda: room(mix(
    run(CHIME, "G5 C6", 0.08, 0.55),
    0.6 * run(MALLET, "G4 E5", 0.08, 0.3))))
effect("footstep", FAINT, lambda: mix(thump(105, 0.11), 0.4 * knock(210, 0.07), (0.03, 0.2 * puff(0.07, 900))))

# Cups
effect("cup_pick", SOFT, lambda: mix(bubble(430, 0.08), (0.012, 0.3 * strike(GLASS, "E6", 0.14))))
effect("cup_pour", SOFT, lambda: shape(mix(water(0.7, 430, 900), 0.7 * bubble(290, 0.12)), 0.9, 1, 1, 0.9, 0.4))
effect("glass_clink_1", SOFT, lambda: clink("E6"))
effect("glass_clink_2", SOFT, lambda: clink("G6"))
effect("glass_clink_3", SOFT, lambda: clink("A6"))

# Dispensers
effect("tap_fill", SOFT - 2, lambda: mix(
    0.7 * knock(620, 0.05),
    (0.04, shape(water(1, 560, 1150), 0.9, 1, 0.9, 0.8, 0.3))))
effect("tap_finish", SOFT, lambda: room(mix(bubble(700), (0.05, 0.55 * strike(CHIME, "C6", 0.3))), 0.3))
effect("stock_empty", PLAIN, lambda: room(mix(
    run(MALLET, "E4 C4", 0.13, 0.3),
    0.5 * run(WOOD, "E5 C5", 0.13, 0.1)), 0.3))
effect("refill_start", PLAIN - 1, lambda: mix(cork(380), (0.08, 0.4 * shape(water(0.3, 350, 500), 1, 1, 0))))
effect("refill_glug", SOFT - 1, lambda: mix(
    bubble(230, 0.14),
    (0.08, 0.7 * bubble(310, 0.11)),
    0.15 * water(0.16, 600, 700)))
effect("refill_finish", PLAIN - 1, lambda: room(mix(cork(480), (0.06, 0.6 * run(CHIME, "E5 G5 C6", 0.06, 0.45)))))

# Add-ons and boons
effect("addon_use", SOFT, lambda: mix(bubble(520, 0.1), (0.06, 0.5 * bubble(820)), 0.2 * puff(0.12, 2600)))
effect("boon_use", PLAIN, lambda: room(mix(
    0.7 * puff(0.25, 1100),
    0.6 * run(STRING, "A4 C5 E5 A5", 0.045, 0.5),
    (0.12, 0.4 * sparkle(0.35, 6)))))
effect("restock_start", SOFT, lambda: mix(thump(140), 0.5 * knock(330), (0.04, 0.6 * rustle(0.22, 1500))))
effect("restock_rustle", SOFT - 3, lambda: mix(
    shape(rustle(0.2, 1700), 0.7, 1, 0.5),
    0.6 * scatter(0.18, 4, lambda _: knock(around(520), 0.05))))
effect("restock_finish", PLAIN - 1, lambda: room(mix(0.7 * knock(390), (0.05, run(MALLET, "D5 G5 D6", 0.06, 0.35)))))

# Runes
effect("rune_pick", SOFT, lambda: room(mix(
    0.7 * knock(760, 0.05),
    0.5 * run(GLASS, "A5 E6", 0.04, 0.4),
    0.3 * whoosh(0.2, 700, 2200))))
effect("rune_drag", FAINT, hum, loops=True)
effect("rune_drop", PLAIN, lambda: room(mix(
    thump(150, 0.25),
    0.6 * shape(glow(0.6, "A4 E5 A5 C6"), 0.7, 1, 0.5, 0),
    (0.1, 0.4 * sparkle(0.35, 7)))))
effect("rune_refresh", SOFT, lambda: room(mix(
    0.5 * shape(glow(0.35, "E5 A5"), 0, 1, 0),
    (0.15, run(GLASS, "A5 D6 E6", 0.05, 0.5)))))

# Food
effect("grill_sizzle", SOFT - 3, lambda: mix(0.5 * thump(170, 0.08), sizzle(1.6)))
effect("stove_bake", SOFT - 1, lambda: mix(
    whoosh(0.55, 180, 620, 300),
    (0.2, 0.5 * scatter(1, 11, lambda p: (1 - 0.7 * p) * bubble(around(270), 0.11))),
    (0.15, 0.12 * sizzle(1.2))))
effect("food_done", PLAIN - 1, lambda: room(mix(strike(GLASS, "G6", 0.9), 0.5 * strike(CHIME, "G5", 0.6))))
effect("food_pick", SOFT, lambda: mix(bubble(340, 0.09), 0.35 * puff(0.07, 1900)))
effect("bin_drop", SOFT, lambda: room(mix(
    0.3 * whoosh(0.12, 1500, 600),
    (0.07, thump(110)),
    (0.07, 0.6 * strike(COIN, 290, 0.22)),
    (0.18, 0.25 * strike(COIN, 340, 0.14))), 0.25))

# Scrolls and the basin
effect("scroll_use", PLAIN + 1, lambda: room(mix(
    0.7 * rustle(0.2, 2200),
    (0.08, 0.6 * run(STRING, "C4 G4 C5 D5 E5 G5 A5 C6", 0.045, 0.8)),
    (0.2, 0.6 * shape(glow(1, "C5 G5 E6"), 0, 1, 0.6, 0)),
    (0.4, 0.3 * sparkle(0.5, 7))), 1))
effect("scroll_refresh", SOFT, lambda: room(mix(0.5 * rustle(0.12, 2200), (0.08, run(STRING, "G5 A5 D6", 0.07, 0.6)))))
effect("basin_start", SOFT, lambda: mix(
    bubble(210, 0.16),
    0.7 * puff(0.35, 1800),
    (0.05, 0.7 * shape(water(0.8, 700, 450), 1, 0.6, 0.9, 0.2))))
effect("basin_finish", SOFT, lambda: room(mix(
    bubble(650),
    (0.07, bubble(850)),
    (0.14, 0.8 * bubble(1100)),
    (0.2, 0.5 * strike(GLASS, "C7", 0.4))), 0.4))

# Visitors
effect("goblin_sneak", PLAIN - 1, lambda: room(mix(
    run(STRING, "A3 C4 D4", 0.17, 0.22),
    (0.6, run(STRING, "D#4 E4", 0.09, 0.25)),
    0.25 * run(WOOD, "A5 E5 A5", 0.17, 0.05)), 0.4))
effect("goblin_hit", PLAIN + 1, lambda: mix(
    thump(150),
    knock(470, 0.13),
    (0.04, 0.6 * glide(0.5, 260, 520, 600, wobble=1.6) * ring(0.5))))
effect("eye_appear", PLAIN - 1, lambda: room(mix(
    shape(glide(0.9, "A3", "E4", "D#4", wobble=0.6), 0, 1, 0.8, 0),
    0.5 * shape(glide(0.9, "C5", "A5", "A5", wobble=0.4), 0, 0.8, 1, 0),
    0.5 * whoosh(0.7, 300, 1100)), 1, 0.4))
effect("eye_hit", PLAIN + 1, lambda: room(mix(
    cork(300),
    0.6 * puff(0.3, 900),
    (0.03, 0.6 * glide(0.45, 1100, 500, 260, wobble=1) * ring(0.45)))))
effect("drop_collect", PLAIN, lambda: room(mix(bubble(560), (0.04, 0.7 * run(CHIME, "D6 E6 A6", 0.055, 0.45)))))

# Coins
effect("coin_place", SOFT, lambda: mix(0.6 * knock(310), coins(0.17, 4)))
effect("coin_collect", PLAIN - 1, lambda: room(mix(
    coins(0.2, 6),
    (0.03, 0.55 * run(CHIME, "C6 G6 C7", 0.05, 0.35))), 0.4))
effect("coin_count", FAINT, lambda: mix(strike(COIN, "C7", 0.07), 0.6 * strike(MALLET, "C6", 0.06)))
effect("coin_burst", PLAIN, lambda: room(mix(
    0.6 * thump(160),
    coins(0.8, 26),
    0.3 * run(CHIME, "C5 G5 C6", 0.06, 0.6))))
effect("gem_burst", PLAIN, lambda: room(mix(
    0.5 * cork(520),
    0.5 * run(GLASS, "A5 C6 E6 G6 A6", 0.05, 0.6),
    (0.1, 0.7 * sparkle(0.7, 14))), 1))

# Screens
effect("button_click", SOFT, lambda: mix(
    0.6 * knock("G5", 0.05),
    bubble(480, 0.07),
    (0.025, 0.4 * strike(MALLET, "C6", 0.1))))
effect("page_turn", SOFT - 2, lambda: mix(
    whoosh(0.24, 1200, 3000, 2000),
    0.4 * rustle(0.2, 2600),
    (0.2, 0.7 * puff(0.08, 700))))
effect("swoosh", SOFT - 2, lambda: whoosh(0.36, 350, 1500, 700))
effect("venue_press", PLAIN - 1, lambda: room(mix(0.7 * thump(170), run(MALLET, "C5 G5", 0.06, 0.3)), 0.4))
effect("venue_unlock", PROUD, lambda: room(mix(
    knock(700),
    (0.1, knock(420)),
    (0.1, thump(110)),
    (0.25, 0.6 * run(STRING, "C4 E4 G4 C5 E5 G5", 0.06, 1)),
    (0.62, 0.5 * run(CHIME, "C6 E6 G6", 0.02, 1.5)),
    (0.5, 0.6 * shape(glow(1.5, "C4 G4 E5"), 0, 1, 0.7, 0.4, 0)),
    (0.7, 0.35 * sparkle(0.9, 12))), 1.2))
effect("upgrade_buy", PLAIN + 1, lambda: room(mix(
    0.6 * coins(0.14, 4),
    0.6 * knock(350),
    (0.1, run(MALLET, "C5 E5 G5 C6", 0.06, 0.5)),
    (0.3, 0.3 * sparkle(0.3, 5)))))
effect("guest_buy", PLAIN + 1, lambda: room(mix(
    0.6 * coins(0.14, 4),
    (0.1, run(STRING, "G4 C5 E5", 0.08, 0.6)),
    (0.38, 0.7 * run(CHIME, "A5 G5 C6", 0.09, 0.8)))))
effect("reward_claim", PROUD - 1, lambda: room(mix(
    cork(400),
    (0.06, 0.7 * run(CHIME, "G5 A5 C6 E6 G6", 0.06, 0.8)),
    (0.1, 0.5 * shape(glow(0.9, "C5 E5 G5"), 0, 1, 0.5, 0)),
    (0.3, 0.3 * sparkle(0.5, 8))), 1))
effect("draw_insignia", PLAIN, lambda: room(mix(
    thump(120, 0.22),
    0.6 * knock(280),
    (0.03, 0.5 * run(GLASS, "D5 A5", 0.05, 0.8)),
    0.35 * shape(glow(0.8, "D4 A4 D5"), 0, 0.8, 1, 0))))
effect("draw_envelope", PLAIN - 1, lambda: room(mix(
    0.6 * knock(900, 0.04),
    shape(rustle(0.3, 2300, 110), 0.6, 1, 0.6),
    (0.22, 0.7 * whoosh(0.35, 600, 2400))), 0.4))
effect("draw_frame", PROUD, lambda: room(mix(
    0.5 * whoosh(0.25, 500, 2400),
    (0.12, thump(140)),
    (0.12, 0.6 * run(STRING, "C4 G4 E5", 0.02, 1)),
    (0.14, 0.6 * run(CHIME, "G5 C6 D6 G6", 0.06, 1.1)),
    (0.3, 0.35 * sparkle(0.7, 10))), 1.1))
