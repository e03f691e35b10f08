#!/usr/bin/env bash
# Starts the game and a bare window of the same library, one after the other under one virtual
# display, and prints for each the time from process start to the first frame and to the main menu
# (the bare window is ready at its first frame), the main menu's delay after the loader's pace ends
# (to its first frame and to fully open), the longest frame until then, resident memory and
# processor time at idle, the managed heap, then the game's figures over the bare window's.
#   bash bench/startup.sh [WIDTHxHEIGHT] [SAVE]     (needs xvfb-run: apt-get install xvfb xauth)
# Each start has a shader cache of its own, empty, as on a first start, unless KEPT_CACHE names a
# folder to keep it in, as on a later one; with NO_SHADER_CACHE=1 the driver keeps none at all.
# With SAVE (a saveNE.xml), the game starts with that save in its data folder, as a returning player.
set -euo pipefail
cd "$(dirname "$0")/.."
size="${1:-540x960}"
save="${2:-}"
[ -z "$save" ] || save="$(realpath "$save")"
command -v xvfb-run >/dev/null || { echo "startup.sh needs xvfb-run (apt-get install -y xvfb xauth)" >&2; exit 1; }

dotnet build src/Hexroad.Desktop -c Release -nologo -v q >/dev/null
dotnet build bench/Hexroad.BareWindow -c Release -nologo -v q >/dev/null
game=src/Hexroad.Desktop/bin/Release/net10.0/Hexroad.Desktop.dll
bare=bench/Hexroad.BareWindow/bin/Release/net10.0/Hexroad.BareWindow.dll

run() {
    # The data folder is a fresh one, so no earlier save or log changes the start, and so is the
    # shader cache (Mesa's lies under XDG_CACHE_HOME), as on a first start: with KEPT_CACHE=DIR the
    # cache in DIR is kept from start to start instead, as on a machine the game has run on.
    local home; home="$(mktemp -d)"
    local cache="${KEPT_CACHE:-$home/.cache}"
    # Mesa makes only the last folder of its cache's path: without the one above it, it keeps no
    # cache at all, and a later start would compile as much as a first one.
    mkdir -p "$cache"
    if [ -n "$2" ]; then mkdir -p "$home/.local/share/Hexroad"; cp "$2" "$home/.local/share/Hexroad/saveNE.xml"; fi
    # Named outright: a MESA_SHADER_CACHE_DIR of the caller's would otherwise take its place.
    local shaders=(MESA_SHADER_CACHE_DIR="$cache/mesa_shader_cache")
    [ "${NO_SHADER_CACHE:-}" != 1 ] || shaders+=(MESA_SHADER_CACHE_DISABLE=true)
    env HOME="$home" XDG_DATA_HOME="$home/.local/share" XDG_CACHE_HOME="$cache" "${shaders[@]}" HEXROAD_BENCH=1 timeout 90 \
        dotnet "$1" 2>/dev/null | grep '^bench ' | tail -1
    rm -rf "$home"
}

xvfb-run -a -s "-screen 0 ${size}x24" env KEPT_CACHE="${KEPT_CACHE:-}" NO_SHADER_CACHE="${NO_SHADER_CACHE:-}" bash -c "$(declare -f run); run $bare ''; run $game '$save'" > /tmp/hexroad-startup-bench.$$
awk '
    function field(line, name,   i, n, kv) {
        n = split(line, kv, /[ =]/)
        for (i = 1; i < n; i++) if (kv[i] == name) return kv[i + 1]
        return "?"
    }
    NR == 1 { bare = $0 } NR == 2 { game = $0 }
    END {
        if (game == "") { print "the game gave no figures" > "/dev/stderr"; exit 1 }
        split("first_frame_s ready_s menu_opening_s menu_after_pace_s longest_frame_ms longest_changed_ms rss_mb gc_heap_mb idle_cores", names, " ")
        printf "%-18s %12s %12s %8s\n", "", "bare window", "game", "ratio"
        for (i = 1; i <= 9; i++) {
            b = field(bare, names[i]); g = field(game, names[i])
            label = names[i]; if (label == "ready_s") label = "main_menu_s"
            printf "%-18s %12s %12s %8s\n", label, b, g, (b + 0 > 0 ? sprintf("%.2f", g / b) : "-")
        }
    }' /tmp/hexroad-startup-bench.$$
rm -f /tmp/hexroad-startup-bench.$$
