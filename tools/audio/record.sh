#!/usr/bin/env bash
# Records what the game sends to the speakers from its start, through level 1, to level 2, and checks the recordings.
# The mixer's limiter may hold a pile of sounds at its ceiling, -1 dBFS, but never lets one pass it (sox prints hundredths of
# a dB, hence -0.99). A last recording, of a tone that the master gain lifts over the ceiling, shows that the limiter is
# there and holds the tone at the ceiling.
# Needs a Release build of src/desktop, sox, and what .ci/window needs. Usage: tools/audio/record.sh [FOLDER for the recordings]
set -uo pipefail
cd "$(dirname "$0")/../.."
output=${1:-artifacts/recordings}
mkdir -p "$output"
: >"$output/game.log"
source .ci/desktop.sh
source .ci/level-1.sh
use_easy_copy "$(dirname "$game")"
export SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=$scratch/speakers.f32

# records NAME MUSIC EFFECTS: plays as a new player with those options (1 or 0). Makes NAME.wav, and NAME-level.wav of the level alone.
records() {
    rm -rf "$data" && mkdir -p "$data"
    echo "{\"vexoframe.options.music\": $2, \"vexoframe.options.sound\": $3}" >"$data/preferences.json"
    local from to
    start_game && eventually starts && from=$(position) && eventually follows_the_tutorial && to=$(position) &&
        eventually goes_on && closes_cleanly &&
        sox -r 44100 -c 2 "$SDL_AUDIO_DISK_OUTPUT_FILE" "$output/$1.wav" &&
        sox "$output/$1.wav" "$output/$1-level.wav" trim "$from" "=$to"
}

# holds_tone: plays the title, whose music this copy makes a tone at -1 dBFS, which the master gain lifts 5 dB over the
# ceiling. It sets in at once after the music's fade, so a limiter that is slow to act lets it through. Makes tone.wav.
holds_tone() {
    rm -rf "$data" && mkdir -p "$data"
    echo '{"vexoframe.options.music": 1, "vexoframe.options.sound": 0}' >"$data/preferences.json"
    rm -f "$SDL_AUDIO_DISK_OUTPUT_FILE"
    sox -n -r 44100 -c 2 "$(dirname "$game")/content/audio/music/title.ogg" synth 9.5 sine 1000 gain -1 pad 0.5 &&
        start_game && eventually sounds_tone && closes_cleanly &&
        sox -r 44100 -c 2 "$SDL_AUDIO_DISK_OUTPUT_FILE" "$output/tone.wav"
}

# Succeeds once the last tenth of a second recorded is loud: the tone is sounding, whatever the limiter made of it.
sounds_tone() {
    sox -t f32 -r 44100 -c 2 "$SDL_AUDIO_DISK_OUTPUT_FILE" -n trim -1 0.1 stats 2>&1 |
        awk '/^Pk lev dB/ { heard = $4 != "-inf" && $4 + 0 > -30 } END { exit !heard }'
}

position() { echo "$(($(stat -c %s "$SDL_AUDIO_DISK_OUTPUT_FILE") / 8))s"; }

# measures NAME Pk|RMS TEST [SOX EFFECT...]: prints that level in dBFS, and tests it. Utter silence counts as -999.
measures() {
    sox "$output/$1.wav" -n "${@:4}" stats 2>&1 |
        awk "/^$2 lev dB/ { dB = \$4 == \"-inf\" ? -999 : \$4 + 0; print \"      $1: $2\", \$4, \"dBFS\"; ok = dB $3 } END { exit !ok }"
}

# Only the music is stereo, so the difference between the channels is the music without the effects.
music_alone=(remix 1v0.5,2v-0.5)

check "a desktop starts" start_desktop || report
check "a level is played with music and effects" records both 1 1 || report
check "the level has music" measures both-level RMS '> -50' "${music_alone[@]}"
check "nothing passes the mixer's limiter at -1 dBFS" measures both Pk '<= -0.99'
check "the level plays at the game's loudness" tools/audio/check.py --recording "$output/both-level.wav" "$output/both.wav"
check "a level is played with effects only" records effects 0 1 || report
check "the level has effects" measures effects-level Pk '> -25'
check "there is no music" measures effects Pk '== -999' "${music_alone[@]}"
check "a level is played with both off" records neither 0 0 || report
check "it is silent" measures neither Pk '== -999'
check "a tone over the ceiling is played" holds_tone || report
check "the limiter holds it at -1 dBFS" measures tone Pk '>= -1.05 && dB <= -0.99'
check "nothing threw" threw_nothing
report
