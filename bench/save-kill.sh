#!/usr/bin/env bash
# Starts the whole game headless on a data folder, lets it play a mission and save without pause,
# and kills it at a random moment; after every kill a fresh start must restore a whole save that is
# the last one announced (written to the end) or one of the burst being written after it (the loop
# hands its saves to the writer three at a time). Usage: bench/save-kill.sh [kills]
set -euo pipefail
kills=${1:-200}
here=$(cd "$(dirname "$0")" && pwd)
dotnet build "$here/Hexroad.Bench" -c Release -nologo -v q >/dev/null || { echo "the bench did not build" >&2; exit 1; }
bin="$here/Hexroad.Bench/bin/Release/net10.0/Hexroad.Bench"
dir=$(mktemp -d)
trap 'rm -rf "$dir"' EXIT
mkdir "$dir/data"
for ((i = 1; i <= kills; i++)); do
  # Emptied here, not by the redirection, which the started process may do only after the first look.
  : > "$dir/out"
  "$bin" save-loop "$dir/data" > "$dir/out" 2> "$dir/err" &
  pid=$!
  until grep -q saved "$dir/out" 2>/dev/null; do
    if ! kill -0 "$pid" 2>/dev/null; then echo "kill $i: the game ended by itself" >&2; cat "$dir/err" >&2; exit 1; fi
    sleep 0.01
  done
  sleep "0.$(printf '%03d' $((RANDOM % 300)))"
  if ! kill -9 "$pid" 2>/dev/null; then echo "kill $i: the game ended by itself" >&2; cat "$dir/err" >&2; exit 1; fi
  wait "$pid" 2>/dev/null || true
  announced=$(grep -o 'saved [0-9]*' "$dir/out" | tail -1 | cut -d' ' -f2)
  if ! n=$("$bin" save-check "$dir/data" 2> "$dir/err"); then
    echo "kill $i: the save did not restore whole" >&2; cat "$dir/err" >&2; exit 1
  fi
  burst=3
  if (( n < announced || n > announced + burst )); then
    echo "kill $i: restored save $n, but the last announced was $announced" >&2; exit 1
  fi
done
echo "$kills kills: every time the save that remained was whole, the last written or a newer one, and the next start restored it"
