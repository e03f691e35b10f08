#!/usr/bin/env bash
# The play of frames.sh, inside the virtual display. Points are in the 540 x 960 window.
set -euo pipefail
out="$FRAMES_OUT"
home="$(mktemp -d)"
trap 'rm -rf "$home"' EXIT
: > "$out/marks"

# Seconds since the epoch, with the recorder's frame starts in milliseconds to match.
mark() { echo "$1 $(date +%s.%N)" >> "$out/marks"; }
# Processor time of all of a process's threads (its own and the GL driver's), in clock ticks.
ticks() { awk '{ print $14 + $15 }' "/proc/$1/stat"; }
cpu() { echo "$1 $(ticks "$game") $(ticks "$bare") $(getconf CLK_TCK) $(ticks "$floor")" >> "$out/marks"; }
rss() {
    echo "$1 $(awk '/^VmRSS/ { print $2 }' "/proc/$game/status") $(awk '/^VmRSS/ { print $2 }' "/proc/$bare/status")" >> "$out/marks"
    # FRAMES_PARTS=1 also keeps where the game's memory goes at each mark.
    if [ -n "${FRAMES_PARTS:-}" ]; then python3 tools/memory/memparts.py "$game" > "$out/parts-$1.txt" || true; fi
}
shot="$FRAMES_SHOT"
# shellcheck source=bench/play-turns.sh
source "$(dirname "$0")/play-turns.sh"

HEXROAD_FRAMES="$out/bare.txt" dotnet "$FRAMES_BARE" >"$out/bare.log" 2>&1 &
bare=$!
sleep 1
HOME="$home" XDG_DATA_HOME="$home/.local/share" HEXROAD_FRAMES="$out/game.txt" dotnet "$FRAMES_GAME" >"$out/game.log" 2>&1 &
game=$!
sleep 10
open_first_mission
# The floor: the same library drawing only a picture of the map screen as it now shows, a full
# window a frame, beside the bare window. Its window opens on top with the focus, which the game
# takes back (a game without the focus pauses), so that it lies under the game as the bare one does.
screenshot
convert "$out/screen.ppm" "$out/floor.png"
HEXROAD_FRAMES="$out/floor.txt" dotnet "$FRAMES_BARE" --floor "$out/floor.png" >"$out/floor.log" 2>&1 &
floor=$!
# Its first block of frames is written about a second after its window opens.
until [ -f "$out/floor.txt" ] && [ "$(wc -l < "$out/floor.txt")" -gt 1 ]; do
    kill -0 "$floor" 2>/dev/null || { echo "the floor window ended" >&2; exit 1; }
    sleep 0.2
done
# Given back until the game says it has it: under load the floor's window may take the focus only
# after a first try, and a game left without it stays paused through the whole run.
for try in $(seq 1 100); do
    focus="$(grep -E 'went to the background|came back' "$out/game.log" | tail -1 || true)"
    case "$focus" in
        *"came back"*) break ;;
        *background*) xdotool search --onlyvisible --name '^Hexroad$' windowraise windowfocus ;;
    esac
    sleep 0.2
done
case "$focus" in *background*) echo "the game did not get the focus back from the floor's window" >&2; exit 1 ;; esac
sleep 1
mark play
cpu cpuplay
for turn in $(seq 1 "$FRAMES_TURNS"); do
    case "$turn" in 1 | 5 | 10 | 30 | 50 | 100 | 150) rss "rss$turn" ;; esac
    play_turn
done
rss rssend
cpu cpuend
mark end
screenshot
kill "$game" "$bare" "$floor"
wait "$game" "$bare" "$floor" 2>/dev/null || true
