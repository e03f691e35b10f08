#!/usr/bin/env bash
# Kills a process that saves without pause at random moments; after every kill the save file
# must be whole (the previous or the new one) and must read back. Usage: bench/save-kill.sh [kills]
set -euo pipefail
kills=${1:-200}
here=$(cd "$(dirname "$0")" && pwd)
dotnet build "$here/Hexroad.Bench" -c Release -nologo -v q >/dev/null
bin="$here/Hexroad.Bench/bin/Release/net10.0/Hexroad.Bench"
dir=$(mktemp -d)
trap 'rm -rf "$dir"' EXIT
last=0
for ((i = 1; i <= kills; i++)); do
  "$bin" save-loop "$dir" > "$dir/out" &
  pid=$!
  # Wait for the first save, then let it run a random while.
  until grep -q saving "$dir/out" 2>/dev/null; do sleep 0.01; done
  sleep "0.$(printf '%03d' $((RANDOM % 400)))"
  kill -9 "$pid"
  wait "$pid" 2>/dev/null || true
  if ! n=$("$bin" save-check "$dir"); then
    echo "kill $i: the save did not read back whole" >&2
    exit 1
  fi
  last=$n
done
echo "$kills kills: every time a whole save remained and read back (last save number $last)"
