#!/usr/bin/env bash
# Plays a number of turns of the first mission in the real window under a virtual display, with mouse
# clicks as a player's (a walk to a cell ahead where one is in reach, then the end of the turn and
# the saves that follow), while a bare window of the same library runs beside it in the same
# display, and from the map screen on a floor window (the bare one drawing also a screenshot of the
# map screen over the whole window each frame, the least a frame that shows the map can cost), all
# recording their frames. Prints for each the frame-time percentiles (50, 99, 99.9,
# max), the frames over 16.7 ms (apart, those that overlap a screenshot the play takes to find where
# to click, with bench/Hexroad.Shot, which unlike ImageMagick's import does not hold up the display
# server; for the game also those a save's write ran beside, and those that handed a save over to
# the writer), the processor time per frame of the
# whole process (the GL driver's threads with the main one), resident memory at turns 1, 5, 10, 30,
# 50, 100, 150 and the end (with FRAMES_PARTS=1 also where the game's memory goes at each, by
# mapping, in OUT_DIR/parts-*.txt), and the game's figures over the floor's and the bare window's.
#   bash bench/frames.sh [TURNS] [OUT_DIR]     (needs xvfb-run, xdotool and ImageMagick's convert)
# A frame's time is its work on the main thread and its presentation, from the recorder that the
# HEXROAD_FRAMES variable turns on; OUT_DIR keeps the three recordings, the floor's picture and the
# last screenshot.
set -euo pipefail
cd "$(dirname "$0")/.."
turns="${1:-200}"
out="${2:-$(mktemp -d)}"
mkdir -p "$out"
# shellcheck source=bench/play-turns.sh
source bench/play-turns.sh
needs frames.sh xvfb-run xdotool convert
dotnet build src/Hexroad.Desktop -c Release -nologo -v q >/dev/null
dotnet build bench/Hexroad.BareWindow -c Release -nologo -v q >/dev/null
dotnet build bench/Hexroad.Shot -c Release -nologo -v q >/dev/null
export FRAMES_GAME="$PWD/src/Hexroad.Desktop/bin/Release/net10.0/Hexroad.Desktop.dll"
export FRAMES_BARE="$PWD/bench/Hexroad.BareWindow/bin/Release/net10.0/Hexroad.BareWindow.dll"
export FRAMES_SHOT="$PWD/bench/Hexroad.Shot/bin/Release/net10.0/Hexroad.Shot.dll"
export FRAMES_OUT="$out" FRAMES_TURNS="$turns"
xvfb-run -a -s "-screen 0 540x960x24" bash bench/frames-play.sh
bash bench/frames-report.sh "$out"
