#!/usr/bin/env bash
# The steps of road.sh, run inside the virtual display. Points are in the 540 x 960 window.
set -euo pipefail
log="$ROAD_OUT/road.log"
: > "$log"

start_game() {
    HOME="$ROAD_HOME" XDG_DATA_HOME="$ROAD_HOME/.local/share" dotnet "$ROAD_GAME" >>"$log" 2>&1 &
    pid=$!
    for _ in $(seq 1 100); do
        win=$(xdotool search --pid "$pid" 2>/dev/null | head -1 || true)
        [ -n "$win" ] && break
        sleep 0.1
    done
    [ -n "$win" ] || { echo "no game window" >&2; exit 1; }
}

shot() { sleep "${2:-0}"; import -window root "$ROAD_OUT/$1.png"; echo "shot $1" >>"$log"; }

click() { xdotool mousemove --sync "$1" "$2"; sleep 0.1; xdotool mousedown 1; sleep 0.08; xdotool mouseup 1; sleep "${3:-1}"; }

# Closing the window, as a player would: its close request, as its frame's close button sends it.
# The game saves as it closes, and ends with code 0.
quit_game() {
    dotnet "$ROAD_XREQUESTS" close "$pid" >>"$log" 2>&1 || echo "the close request could not be sent" >>"$log"
    local rc=0
    wait "$pid" || rc=$?
    echo "the game ended with code $rc" >>"$log"
}

start_game
shot 1-start 0.4
shot 2-main-menu 12
click 270 431 1.5          # New game (or Continue)
shot 3-mission-select
click 270 809 1.2          # Start
shot 4-start-scene 2
click 270 915 3            # The scene's skip
click 407 597 1            # and a lesson over the map
shot 5-map-screen
quit_game

find "$ROAD_HOME" -name 'saveNE.xml' -exec grep -o '<turnState>[^<]*</turnState>\|<curMissionState>[^<]*</curMissionState>\|<gameMode>[^<]*</gameMode>' {} + >>"$log" || echo "no save" >>"$log"
start_game
shot 6-menu-again 12
click 270 431 3            # Continue
shot 7-continued 1
quit_game
