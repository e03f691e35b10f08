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
click() { xdotool mousemove --sync "$1" "$2"; sleep 0.05; xdotool mousedown 1; sleep 0.08; xdotool mouseup 1; sleep "${3:-1}"; }

# The screenshot the markers and buttons are found on: one image request and no grab of the display
# server, which keeps presenting the windows' frames while it is converted (import held them up for
# the whole of its capture). The report still counts apart the frames it overlaps.
screenshot() { echo "shot $(date +%s.%N) $(dotnet "$FRAMES_SHOT" "$out/screen.ppm"; date +%s.%N)" >> "$out/marks"; }

# The walk markers: round blobs of their dark fill, about 21 pixels across, in the map's part of the window.
markers() {
    screenshot
    convert "$out/screen.ppm" -crop 540x620+0+150 +repage -fuzz 4% -fill white -opaque 'srgb(37,31,23)' \
        -fill black +opaque white -define connected-components:verbose=true \
        -define connected-components:area-threshold=60 -connected-components 8 null: |
        awk '$NF == "srgb(255,255,255)" { split($2, b, /[x+]/); split($3, c, ","); if (b[1] >= 18 && b[1] <= 24 && b[2] >= 18 && b[2] <= 24) printf "%d %d\n", c[1], c[2] + 150 }'
}

# On the same screenshot, a wide button of a colour below the top bar: an orange one closes an
# event's outcome back to the map, a grey one the card of a character tapped on the map, a green
# one revives the fallen hero.
button() {
    convert "$out/screen.ppm" -crop 540x600+0+150 +repage -fuzz "$2" -fill white -opaque "$1" \
        -fill black +opaque white -define connected-components:verbose=true \
        -define connected-components:area-threshold=2000 -connected-components 8 null: |
        awk '$NF == "srgb(255,255,255)" { split($2, b, /[x+]/); split($3, c, ","); if (b[1] >= 100 && b[2] >= 30 && b[2] <= 80) { printf "%d %d\n", c[1], c[2] + 150; exit } }'
}
# The first of those found, orange, grey, then green.
way_back() {
    local at
    for colour in 'srgb(200,140,55) 15%' 'srgb(92,84,74) 8%' 'srgb(88,140,65) 12%'; do
        at="$(button $colour)"
        if [ -n "$at" ]; then echo "$at"; return; fi
    done
}

HEXROAD_FRAMES="$out/bare.txt" dotnet "$FRAMES_BARE" >"$out/bare.log" 2>&1 &
bare=$!
sleep 1
HOME="$home" XDG_DATA_HOME="$home/.local/share" HEXROAD_FRAMES="$out/game.txt" dotnet "$FRAMES_GAME" >"$out/game.log" 2>&1 &
game=$!
sleep 10
click 270 431 1.5          # New game
click 270 809 3            # Start the first mission
click 270 915 3            # The scene's skip
click 200 652 1.5          # The lesson over the map: no more lessons
click 373 545 2            # and that is sure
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
last=""
for turn in $(seq 1 "$FRAMES_TURNS"); do
    case "$turn" in 1 | 5 | 10 | 30 | 50 | 100 | 150) rss "rss$turn" ;; esac
    # The marker highest up, the one that keeps the hero ahead of the rows' scroll; any other when none
    # is. Not the one tapped the turn before: an event's marker that stays would take every turn.
    cells="$(markers | sort -k2,2n -k1,1n)"
    cell="$(echo "$cells" | awk -v last="$last" 'NF == 2 { split(last, l, " "); if (last == "" || ($1 - l[1])^2 + ($2 - l[2])^2 > 100) { print; exit } }')"
    [ -n "$cell" ] || cell="$(echo "$cells" | head -1)"
    [ -z "$cell" ] || last="$cell"
    # No marker: a dialog covers the map. Its button back to the map where it has one (an event's
    # outcome, a character's card, the revival), else a tap where an event's first choice lies.
    if [ -n "$cell" ]; then click $cell 1.2
    elif back="$(way_back)" && [ -n "$back" ]; then click $back 1.5
    else click 270 530 1.5; fi
    click 468 898 2.5          # End the turn: the enemies' turn, the row's scroll and the saves
done
rss rssend
cpu cpuend
mark end
screenshot
kill "$game" "$bare" "$floor"
wait "$game" "$bare" "$floor" 2>/dev/null || true
