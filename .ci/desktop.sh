# Sourced by checks that play the game in a real window: a private X server with a window manager, a mouse and a keyboard.
# Needs $output, the folder for screenshots and logs. Positions are per cent of the window, from its top left.

game=$(realpath "${MIRELUME:-artifacts/bin/Desktop/release/mirelume}")
scratch=$(mktemp -d)
data=$scratch/home/.local/share/mirelume
mkdir "$scratch/home"
passed=0
failed=0
game_pid=
desktop_pids=()
# The game ends before its desktop, so that it is not cut off from its display.
trap 'stop_game; kill "${desktop_pids[@]}" 2>/dev/null; wait; rm -rf "$scratch"' EXIT
# SDL then logs each event that reaches the game.
export SDL_EVENT_LOGGING=1

# check NAME COMMAND...
check() {
    if "${@:2}"; then passed=$((passed + 1)); echo "ok    $1"; else failed=$((failed + 1)); echo "FAIL  $1"; return 1; fi
}

report() {
    ((failed == 0)) || tail -n 40 "$output/game.log"
    echo "Window - Failed: $failed, Passed: $passed"
    exit $((failed > 0))
}

# eventually COMMAND...: tries until it succeeds, for at most $patience seconds.
eventually() {
    local deadline=$((SECONDS + ${patience:-20}))
    until "$@"; do
        ((SECONDS < deadline)) || return 1
        sleep 0.1
    done
}

start_desktop() {
    Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp -noreset 3>"$scratch/display" 2>"$output/xvfb.log" &
    desktop_pids+=($!)
    eventually test -s "$scratch/display" || return
    export DISPLAY=:$(<"$scratch/display")
    unset WAYLAND_DISPLAY
    # A window manager changes how clicks arrive, so a bare X server would hide faults that players meet. It runs as a
    # user whose home folder began empty, so that it binds keys and buttons as installed (Alt+F4 closes), whatever the
    # running user's own configuration and themes say.
    mkdir "$scratch/desktop"
    env -u XDG_CONFIG_HOME -u XDG_CONFIG_DIRS -u XDG_DATA_HOME -u XDG_DATA_DIRS -u XDG_CACHE_HOME HOME="$scratch/desktop" \
        openbox --startup "touch $scratch/managed" &>"$output/openbox.log" &
    desktop_pids+=($!)
    eventually test -e "$scratch/managed" || return
    # The session's first key makes the server announce a new keymap, and openbox then binds its keys again one by one:
    # an Alt+F4 pressed meanwhile reaches the game as a plain F4. So a harmless key takes that change before any game
    # starts. Openbox handles its events in turn, so it shows a game's window, asked for later, once its keys are bound.
    xdotool key shift
}

# start_game [OPTION...]: as a user whose home folder began empty, and from there. The data folder is $data. An earlier
# game still running is killed and waited for, so that its lock on that folder is gone before this one starts.
start_game() {
    [[ -z $game_pid ]] || { kill -KILL "$game_pid"; wait "$game_pid"; }
    env -C "$scratch/home" -u XDG_DATA_HOME HOME="$scratch/home" "$game" "$@" &>>"$output/game.log" &
    game_pid=$!
    eventually find_window
}

# stop_game: asks the game to end as a shutdown does, and waits for it; a game that hangs is killed.
stop_game() {
    [[ -n $game_pid ]] || return 0
    kill "$game_pid" 2>/dev/null
    patience=10 eventually has_ended || kill -KILL "$game_pid" 2>/dev/null
    wait "$game_pid"
    game_pid=
}

find_window() { window=$(xdotool search --all --onlyvisible --pid "$game_pid" --name '^Mirelume$' 2>/dev/null); }

is_running() { kill -0 "$game_pid" 2>/dev/null; }

has_ended() { ! is_running; }

point_at() {
    local WINDOW X Y WIDTH HEIGHT SCREEN
    eval "$(xdotool getwindowgeometry --shell "$window")"
    xdotool mousemove --window "$window" $((WIDTH * $1 / 100)) $((HEIGHT * $2 / 100))
}

# click X Y: pressed and released at once, like a tap on a touchpad.
click() { point_at "$1" "$2" && xdotool click 1; }

# drag X Y X Y
drag() { point_at "$1" "$2" && xdotool mousedown 1 && point_at "$3" "$4" && xdotool mouseup 1; }

press() { xdotool windowactivate --sync "$window" key "$1" 2>/dev/null; }

# shows_picture NAME: saves NAME.png, and succeeds when it is more than a plain or evenly shaded window.
shows_picture() {
    import -silent -window "$window" "$output/$1.png" &&
        [[ $(convert "$output/$1.png" -colorspace Gray -morphology Edge Diamond -threshold 10% -format '%[fx:mean>0.002]' info:) == 1 ]]
}

# Closes the window as a player does, and succeeds when the game ends with exit code 0.
closes_cleanly() {
    local from
    from=$(($(wc -l <"$output/game.log") + 1))
    press alt+F4 && eventually has_ended || { tell_close "$from"; return 1; }
    local pid=$game_pid
    game_pid=
    wait "$pid"
}

# tell_close LINE: says whether the close asked for reached the game, from its events logged since that line of its log.
tell_close() {
    local events
    events=$(tail -n "+$1" "$output/game.log" | grep -E 'SDL_EVENT_(KEY_DOWN|WINDOW_CLOSE_REQUESTED|QUIT)')
    if grep -q -E 'CLOSE_REQUESTED|QUIT' <<<"$events"; then
        echo "      a close request reached the game, which still runs:"
    elif [[ -n $events ]]; then
        echo "      no close request reached the game, only keys:"
    else
        echo "      neither a close request nor a key reached the game"
    fi
    [[ -z $events ]] || sed 's/^/      /' <<<"$events"
}

# ends_on SIGNAL: sends it as a shutdown, a logout or a closing terminal does, and succeeds when the game ends with exit code 0.
ends_on() {
    kill "-$1" "$game_pid" && eventually has_ended || return
    local pid=$game_pid
    game_pid=
    wait "$pid"
}

threw_nothing() { ! grep -q 'Exception' "$output/game.log"; }
