# A player's turns of the first mission in the real window, by mouse clicks, for the benches that play
# inside a virtual display, and the benches' check for their tools; sourced. Points are in the 540 x 960
# window. The play needs $out, a folder for the screenshots and the marks, and $shot,
# bench/Hexroad.Shot's program; with $presses set to the game's log (the game started with
# HEXROAD_TELL_PRESSES=1), a click is let go only once the game has seen it press, so that a slow
# frame does not miss it.

# Ends the bench with one line when a tool it needs is missing: needs BENCH TOOL...
needs() {
    local bench="$1"
    shift
    for tool; do
        command -v "$tool" >/dev/null || { echo "$bench needs $tool" >&2; exit 1; }
    done
}

click() {
    xdotool mousemove --sync "$1" "$2"
    sleep 0.05
    local seen=0
    [ -z "${presses:-}" ] || seen="$(grep -c 'pointer pressed at' "$presses" || true)"
    xdotool mousedown 1
    sleep 0.08
    if [ -n "${presses:-}" ]; then
        for _ in $(seq 1 100); do
            [ "$(grep -c 'pointer pressed at' "$presses" || true)" -gt "$seen" ] && break
            sleep 0.05
        done
    fi
    xdotool mouseup 1
    sleep "${3:-1}"
}

# The screenshot the markers and buttons are found on: one image request and no grab of the display
# server, which keeps presenting the windows' frames while it is converted (import held them up for
# the whole of its capture). The frame report counts apart the frames it overlaps.
screenshot() { echo "shot $(date +%s.%N) $(dotnet "$shot" "$out/screen.ppm"; date +%s.%N)" >> "$out/marks"; }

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

# From the main menu to the first mission's map, without its lessons.
open_first_mission() {
    click 270 431 1.5          # New game
    click 270 809 3            # Start the first mission
    click 270 915 3            # The scene's skip
    click 200 652 1.5          # The lesson over the map: no more lessons
    click 373 545 2            # and that is sure
}

# One turn: the marker highest up, the one that keeps the hero ahead of the rows' scroll, or any other
# when none is, but not the one tapped the turn before (an event's marker that stays would take every
# turn); then the end of the turn.
last=""
play_turn() {
    local cells cell back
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
}
