#!/usr/bin/env bash
# Plays turns of the first mission in the real window under a virtual display, each ended by a click
# on the end of the turn, and prints how long after the frame that made each save its bytes were in
# the file (written, flushed to the disk and renamed into place), as the game measures it and, with
# HEXROAD_TELL_SAVES=1, logs it. With --busy, every processor is kept busy beside the game meanwhile
# by one spinning process a core, which the script starts once the map is open and stops at the end.
#   bash bench/save-latency.sh [TURNS] [--busy] [OUT_DIR]     (needs xvfb-run, xdotool and ImageMagick's convert)
# TURNS is 30 unless given; OUT_DIR keeps the game's log and the last screenshot.
set -euo pipefail
cd "$(dirname "$0")/.."

if [ "${1:-}" = "--in-display" ]; then
    out="$SAVES_OUT" shot="$SAVES_SHOT" presses="$SAVES_OUT/game.log"
    # shellcheck source=bench/play-turns.sh
    source bench/play-turns.sh
    home="$(mktemp -d)"
    spinners=()
    stop() {
        [ ${#spinners[@]} -eq 0 ] || kill "${spinners[@]}" 2>/dev/null || true
        [ -z "${game:-}" ] || kill "$game" 2>/dev/null || true
        wait 2>/dev/null || true
        rm -rf "$home"
    }
    trap stop EXIT
    : > "$out/marks"
    HOME="$home" XDG_DATA_HOME="$home/.local/share" HEXROAD_TELL_SAVES=1 HEXROAD_TELL_PRESSES=1 \
        dotnet "$SAVES_GAME" > "$presses" 2>&1 &
    game=$!
    for _ in $(seq 1 600); do
        grep -q 'the main menu is shown' "$presses" && break
        kill -0 "$game" 2>/dev/null || { echo "the game ended before its main menu" >&2; exit 1; }
        sleep 0.1
    done
    grep -q 'the main menu is shown' "$presses" || { echo "the game showed no main menu" >&2; exit 1; }
    sleep 1
    open_first_mission
    if [ -n "$SAVES_BUSY" ]; then
        for _ in $(seq 1 "$(nproc)"); do
            bash -c 'while :; do :; done' &
            spinners+=($!)
        done
    fi
    # Only the saves of the turns count: the mission's start saved before the load began.
    from=$(($(wc -l < "$presses") + 1))
    echo "$from" > "$out/from"
    for _ in $(seq 1 "$SAVES_TURNS"); do
        play_turn
    done
    exit 0
fi

turns=30 busy="" out=""
for arg; do
    case "$arg" in
        --busy) busy=1 ;;
        *[!0-9]*) out="$arg" ;;
        *) turns="$arg" ;;
    esac
done
[ -n "$out" ] || { out="$(mktemp -d)"; trap 'rm -rf "$out"' EXIT; }
mkdir -p "$out"
# shellcheck source=bench/play-turns.sh
source bench/play-turns.sh
needs save-latency.sh xvfb-run xdotool convert
dotnet build src/Hexroad.Desktop -c Release -nologo -v q >/dev/null
dotnet build bench/Hexroad.Shot -c Release -nologo -v q >/dev/null
export SAVES_GAME="$PWD/src/Hexroad.Desktop/bin/Release/net10.0/Hexroad.Desktop.dll"
export SAVES_SHOT="$PWD/bench/Hexroad.Shot/bin/Release/net10.0/Hexroad.Shot.dll"
export SAVES_OUT="$out" SAVES_TURNS="$turns" SAVES_BUSY="$busy"
xvfb-run -a -s "-screen 0 540x960x24" bash bench/save-latency.sh --in-display

tail -n +"$(cat "$out/from")" "$out/game.log" |
    sed -n 's/^save: in the file \([0-9.]*\) ms after the frame that made it$/\1/p' | sort -n |
    awk -v turns="$turns" '
        { t[NR] = $1 }
        function at(q,   i) { i = int(q * NR + 0.999999); if (i < 1) i = 1; if (i > NR) i = NR; return t[i] }
        END {
            if (NR < turns) { printf "save-latency: only %d saves in %d turns\n", NR, turns > "/dev/stderr"; exit 1 }
            printf "save-latency: %d saves, from the frame that made the save to its bytes in the file: p50 %.0f ms, p99 %.0f ms, max %.0f ms\n", NR, at(0.5), at(0.99), t[NR]
        }'
