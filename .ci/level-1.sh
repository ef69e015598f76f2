# Sourced after desktop.sh by checks that play level 1 with the mouse.
patience=70

# use_easy_copy FOLDER: this player cannot see the board, so in a copy of the game the tutorial's two swaps win level 1.
use_easy_copy() {
    cp -r "$1" "$scratch/game"
    game=$scratch/game/mirelume
    sed -i -E 's/"ms":\[[^]]*\]/"ms":[{"tp":1,"ct":6}]/; s/"lm":[0-9]+/"lm":12/' "$scratch/game/content/Level/0001.json"
}

# Each step is repeated until the game's own log of levels shows that it has worked.
has_logged() { grep -qs "\"level_$1_00\".*\"$2\"" "$data/analytics.jsonl"; }
starts() { has_logged start 0001 || ! click 50 84; }
follows_the_tutorial() { has_logged clear 0001 || ! { click 50 24 && drag 50 46 50 53 && drag 60 64 71 64; }; }
goes_on() { has_logged start 0002 || ! { click 50 82 && click 50 64; }; }
