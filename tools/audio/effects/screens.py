"""Controls, the title, the map, rewards and results."""

from studio.effect import Effect, series
from studio.ingredients import boom, bubble, clink, crunch, drizzle, glide, knock, play, rumble, whoosh
from studio.instruments import CELESTA, HARP, HORN, MARIMBA, PIZZICATO, VIBRAPHONE
from studio.levels import BIG, CLEAR, FAINT, SOFT

CONTROLS = {
    "button": Effect(SOFT, bubble("C5", "G5", 0.08), knock("G4") * 0.4, room=0.05),
    "button_normal": Effect(SOFT, bubble("A4", "E5", 0.08), knock("E4") * 0.4, room=0.05),
    "toggle": Effect(SOFT, knock("E5", 0.05), knock("A5").at(0.05), room=0.05),
    "tick": Effect(FAINT, knock("C6", 0.04), room=0.03),
    "popup_open": Effect(SOFT, bubble("C4", "C5", 0.12), play(HARP, "E5 G5", ring=0.25).at(0.04) * 0.7),
    "popup_close": Effect(SOFT - 2, play(HARP, "G5 E5", ring=0.15) * 0.7, bubble("G5", "C5", 0.1).at(0.05)),
    "dialog_open": Effect(SOFT, whoosh(400, 1600, 0.25) * 0.6, play(HARP, "C5 E5 G5", 0.05, ring=0.25).at(0.04)),
    "dialog_close": Effect(SOFT - 2, whoosh(1400, 350, 0.2) * 0.6, play(HARP, "G5 C5", 0.05, ring=0.15)),
    "denied": Effect(SOFT, play(MARIMBA, "E4 C4", 0.1, ring=0.15), room=0.05),
    "notice": Effect(SOFT, play(CELESTA, "G5 D6", 0.11)),
    "purchase": Effect(CLEAR, clink("E6") * 0.5, clink("A6").at(0.06) * 0.5, play(CELESTA, "C5 G5 C6 E6+G6", ring=0.6).at(0.1)),
    "ui_moves_noti_start": Effect(CLEAR, play(VIBRAPHONE, "A5 E5 A5", 0.1), whoosh(500, 1500, 0.3) * 0.3),
    "ui_moves_noti_tick": Effect(SOFT, knock("A5", 0.1), knock("A4", 0.1) * 0.6),
    "ui_paused": Effect(SOFT, play(VIBRAPHONE, "G5 C5", 0.1)),
}

JOURNEY = {
    "intro_morvane_spawn": Effect(CLEAR, play(HARP, "A3 C4 E4 A4 C5 E5 A5", 0.05), whoosh(300, 2400, 0.5) * 0.4,
                                  play(CELESTA, "E6+A6", ring=0.8).at(0.36)),
    "intro_bat_spawn": Effect(SOFT, *(whoosh(900, 500, 0.08).at(0.09 * flap) for flap in range(4)),
                              bubble("C6", "A6").at(0.12) * 0.5, bubble("E6", "C7").at(0.24) * 0.4),
    "intro_start": Effect(CLEAR, bubble("C4", "C5"), play(CELESTA, "E5 A5 B5 C6+E6", 0.08, ring=0.7)),
    "ui_map_unlock": Effect(CLEAR, knock("G4"), clink("G5").at(0.06) * 0.6, play(CELESTA, "C6 E6 G6", ring=0.5).at(0.14)),
    "ui_map_moving": Effect(SOFT, play(PIZZICATO, "C4 E4 G4 C5", 0.1, ring=0.25)),
    "ui_level_start": Effect(CLEAR, play(HARP, "C4 G4 C5 E5 G5", 0.045), whoosh(400, 2500, 0.4) * 0.35,
                             play(CELESTA, "C6+G6", ring=0.6).at(0.22)),
}

REWARDS = {
    "ui_item_flying": Effect(SOFT - 2, whoosh(700, 2600, 0.3), glide("G5", "G6", 0.28) * 0.25),
    "ui_item_collect": Effect(SOFT, bubble("G4", "G5") * 0.7, play(CELESTA, "G5 C6", 0.05, ring=0.3)),
    "ui_coin_collect": Effect(SOFT - 1, clink("G6", 0.1) * 0.7, clink("C7", 0.3).at(0.05)),
    "ui_reward_box_drop": Effect(CLEAR - 3, boom("C2", 0.2), knock("G3", 0.14), knock("C4").at(0.15) * 0.5,
                                 clink("E6").at(0.04) * 0.15),
    "ui_reward_box_open": Effect(BIG, knock("E4") * 0.7, play(HARP, "C4 E4 G4 C5 E5 G5", 0.04).at(0.05),
                                 play(CELESTA, "C6 E6 G6 C7", ring=0.8).at(0.28), room=0.3),
    "ui_reward_item_spawn": Effect(CLEAR, bubble("C4", "E5", 0.12), play(CELESTA, "E6 A6").at(0.04) * 0.6),
    "ui_spin_wheel_start": Effect(CLEAR, whoosh(250, 2000, 0.7) * 0.6, play(MARIMBA, "C4 D4 E4 G4 A4 C5 D5 E5 G5", 0.05)),
    "ui_spin_wheel_tick": Effect(FAINT + 2, knock("G5", 0.04), crunch(2400, 0.005, grains=1) * 0.3, room=0.03),
}

RESULTS = {
    "ui_level_clear": Effect(BIG, play(HORN, "G3+E4 G3+E4 G3+E4 C4+G4 - E4+C5 - - -", 0.1),
                             play(CELESTA, "G5 C6 E6 G6 - C6+C7", 0.1, ring=0.9) * 0.8, room=0.3),
    "ui_level_clear_firework": Effect(CLEAR - 2, boom("G2", 0.25), crunch(3800, 0.5, grains=22).at(0.08) * 0.4, room=0.3),
    "ui_bonus_time": Effect(BIG, play(MARIMBA, "C5 E5 D5 G5 E5 A5 G5 C6", 0.07), play(CELESTA, "E6+G6", ring=0.7).at(0.5)),
    "ui_result_friend_spawn": Effect(CLEAR - 2, glide("C5", "C6", 0.22), bubble("G4", "G5").at(0.2)),
    "ui_result_clear": Effect(CLEAR, play(CELESTA, "G5 C6 E6+G6", 0.07, ring=0.7), play(PIZZICATO, "C4+G4").at(0.14) * 0.7),
    **series("ui_badge_spawn", (
        Effect(CLEAR + star, bubble("C4", "C5") * 0.5, play(CELESTA, notes, 0.05, ring=0.7), room=0.3)
        for star, notes in enumerate(["G5 C6", "G5 C6 E6", "G5 C6 E6 G6+C7"])), climbs=True),
    "ui_result_thunder": Effect(SOFT, rumble(2.6), crunch(600, 0.4, grains=20) * 0.25, room=0.4),
    "rain": Effect(FAINT - 1, drizzle(7), loop=6),
}

EFFECTS = CONTROLS | JOURNEY | REWARDS | RESULTS
