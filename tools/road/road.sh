#!/usr/bin/env bash
# Plays the road from the start to the map screen in the real window under a virtual display, as a
# player would, with mouse clicks, and keeps a screenshot of each stop; then quits and starts again
# and checks that Continue reopens the running mission.
#   bash tools/road/road.sh [OUT_DIR]     (needs xvfb-run, xdotool and ImageMagick's import)
set -euo pipefail
cd "$(dirname "$0")/../.."
out="${1:-/tmp/hexroad-road}"
mkdir -p "$out"
for tool in xvfb-run xdotool import; do
    command -v "$tool" >/dev/null || { echo "road.sh needs $tool" >&2; exit 1; }
done
dotnet build src/Hexroad.Desktop -c Release -nologo -v q >/dev/null
dotnet build tools/Hexroad.XRequests -c Release -nologo -v q >/dev/null
export ROAD_GAME="$PWD/src/Hexroad.Desktop/bin/Release/net10.0/Hexroad.Desktop.dll" ROAD_OUT="$out"
export ROAD_XREQUESTS="$PWD/tools/Hexroad.XRequests/bin/Release/net10.0/Hexroad.XRequests.dll"
# A fresh data folder, kept between the two runs so the second one continues the first.
home="$(mktemp -d)"
export ROAD_HOME="$home"
xvfb-run -a -s "-screen 0 540x960x24" bash "$(dirname "$0")/road-steps.sh"
rm -rf "$home"
echo "screenshots in $out"
