#!/usr/bin/env bash
# The figures of frames.sh from the recordings and marks in a folder: bash bench/frames-report.sh DIR
set -euo pipefail
dir="$1"
read -r _ from < <(grep '^play ' "$dir/marks")
read -r _ to < <(grep '^end ' "$dir/marks")

# "p50 p99 p999 max over saving saving_over saving_max handing handing_over" for the frames of the
# play, in milliseconds: saving frames are those a file write ran beside, handing ones those that only
# handed a save over to the writer (the frame of a turn's end, a quest's step).
figures() {
    awk -v from="$from" -v to="$to" 'NR > 1 && $1 >= from * 1000 && $1 <= to * 1000 { print $2 + $3, $4 }' "$1" |
        sort -n -k1,1 | awk '
        { t[NR] = $1; if ($1 > 16.7) over++; if ($2 == 1) { saving++; if ($1 > 16.7) sover++; if ($1 > smax) smax = $1 }
          if ($2 == 2) { handing++; if ($1 > 16.7) hover++ } }
        function at(q,   i) { i = int(q * NR + 0.999999); if (i < 1) i = 1; if (i > NR) i = NR; return t[i] }
        END { printf "%d %.1f %.1f %.1f %.1f %d %d %d %.1f %d %d\n", NR, at(0.5), at(0.99), at(0.999), t[NR], over, saving, sover, smax, handing, hover }'
}
# "frames late late_in_shots" for the frames of the play that overlap none of the benchmark's own
# screenshots, and the late frames that overlap one: the capture's process shares the processors with them.
shots() {
    awk -v from="$from" -v to="$to" '
        FNR == NR { if ($1 == "shot") { n++; s[n] = $2 * 1000; e[n] = $3 * 1000 } next }
        FNR > 1 && $1 >= from * 1000 && $1 <= to * 1000 {
            end = $1 + $2 + $3; hit = 0
            for (i = 1; i <= n && !hit; i++) if ($1 <= e[i] && end >= s[i]) hit = 1
            if (hit) { if ($2 + $3 > 16.7) inshot++ } else { frames++; if ($2 + $3 > 16.7) late++ }
        }
        END { printf "%d %d %d\n", frames, late, inshot }' "$dir/marks" "$1"
}
read -r gn g50 g99 g999 gmax gover gsaving gsover gsmax ghanding ghover < <(figures "$dir/game.txt")
read -r bn b50 b99 b999 bmax bover _ _ _ _ _ < <(figures "$dir/bare.txt")
# The floor (a recording from before it was added has none): its columns are then dashes.
fn=- f50=- f99=- f999=- fmax=- fover=-
[ ! -s "$dir/floor.txt" ] || read -r fn f50 f99 f999 fmax fover _ _ _ _ _ < <(figures "$dir/floor.txt")
mb() { awk -v k="$1" 'BEGIN { printf "%.1f", k / 1024 }'; }
ratio() { awk -v g="$1" -v b="$2" 'BEGIN { if (b + 0 > 0) printf "%.2f", g / b; else printf "-" }'; }
per1000() { awk -v o="$1" -v n="$2" 'BEGIN { if (n + 0 > 0) printf "%.2f", 1000 * o / n; else printf "-" }'; }

printf '%-24s %12s %12s %12s %8s %8s\n' "" "bare window" "floor" "game" "/floor" "/bare"
# A figure of the bare window, the floor and the game, and the game's over the floor's and the bare one's.
row() { printf '%-24s %12s %12s %12s %8s %8s\n' "$1" "$2" "$3" "$4" "$(ratio "$4" "$3")" "$(ratio "$4" "$2")"; }
row frames "$bn" "$fn" "$gn"
row frame_p50_ms "$b50" "$f50" "$g50"
row frame_p99_ms "$b99" "$f99" "$g99"
row frame_p99.9_ms "$b999" "$f999" "$g999"
row frame_max_ms "$bmax" "$fmax" "$gmax"
row frames_over_16.7ms "$bover" "$fover" "$gover"
row over_16.7ms_per_1000 "$(per1000 "$bover" "$bn")" "$(per1000 "$fover" "$fn")" "$(per1000 "$gover" "$gn")"
# The medians of a drawn frame's two halves: the work on the main thread, and the presentation.
median() {
    awk -v from="$from" -v to="$to" -v col="$2" 'NR > 1 && $1 >= from * 1000 && $1 <= to * 1000 && $3 > 0 && NF >= col { print $col }' "$1" |
        sort -n | awk '{ v[NR] = $1 } END { if (NR) print v[int((NR + 1) / 2)]; else print "-" }'
}
medians() { echo "$(median "$1" 2) $(median "$1" 3) $(median "$1" 18) $(median "$1" 19)"; }
read -r gwork gpresent gcommands gswitches < <(medians "$dir/game.txt")
read -r bwork bpresent _ _ < <(medians "$dir/bare.txt")
fwork=- fpresent=-
[ ! -s "$dir/floor.txt" ] || read -r fwork fpresent _ _ < <(medians "$dir/floor.txt")
row drawn_work_p50_ms "$bwork" "$fwork" "$gwork"
row drawn_present_p50_ms "$bpresent" "$fpresent" "$gpresent"
printf '%-24s %12s %12s %12s\n' "drawn_commands_p50" "-" "-" "$gcommands"
printf '%-24s %12s %12s %12s\n' "drawn_switches_p50" "-" "-" "$gswitches"
read -r gfree glate gshot < <(shots "$dir/game.txt")
read -r bfree blate bshot < <(shots "$dir/bare.txt")
ffree=- flate=- fshot=-
[ ! -s "$dir/floor.txt" ] || read -r ffree flate fshot < <(shots "$dir/floor.txt")
row over_16.7ms_in_shots "$bshot" "$fshot" "$gshot"
row over_16.7ms_outside "$blate" "$flate" "$glate"
row outside_per_1000 "$(per1000 "$blate" "$bfree")" "$(per1000 "$flate" "$ffree")" "$(per1000 "$glate" "$gfree")"
printf '%-24s %12s %12s %12s\n' "saving_frames" "-" "-" "$gsaving"
printf '%-24s %12s %12s %12s\n' "saving_over_16.7ms" "-" "-" "$gsover"
printf '%-24s %12s %12s %12s\n' "saving_over_per_1000" "-" "-" "$(per1000 "$gsover" "$gsaving")"
printf '%-24s %12s %12s %12s\n' "others_over_per_1000" "-" "-" "$(per1000 $((gover - gsover)) $((gn - gsaving)))"
printf '%-24s %12s %12s %12s\n' "saving_max_ms" "-" "-" "$gsmax"
printf '%-24s %12s %12s %12s\n' "handing_frames" "-" "-" "$ghanding"
printf '%-24s %12s %12s %12s\n' "handing_over_16.7ms" "-" "-" "$ghover"
# What took the longest in each late frame: the game's tick, the listing of its drawing, the replay of
# the list to the driver, the presentation (the driver's rendering and the copy to the window), or the
# rest; and how many late frames compiled code on the main thread or saw a collection.
stages() {
    awk -v from="$from" -v to="$to" 'NR > 1 && $1 >= from * 1000 && $1 <= to * 1000 && $2 + $3 > 16.7 {
        other = $2 - $6 - $7 - $8; m = "other"; v = other
        if ($6 > v) { m = "tick"; v = $6 } if ($7 > v) { m = "list"; v = $7 } if ($8 > v) { m = "submit"; v = $8 } if ($3 > v) { m = "present"; v = $3 }
        n[m]++; if (NF >= 15 && $15 > 0) jit++; if ($5 >= 0) gc++ }
        END { printf "tick %d, list %d, submit %d, present %d, other %d; compiling %d, collecting %d\n", n["tick"], n["list"], n["submit"], n["present"], n["other"], jit, gc }' "$1"
}
printf '%-24s %s\n' "late_frames_longest" "game: $(stages "$dir/game.txt")"
printf '%-24s %s\n' "" "bare: $(stages "$dir/bare.txt")"
[ ! -s "$dir/floor.txt" ] || printf '%-24s %s\n' "" "floor: $(stages "$dir/floor.txt")"
# Processor time of the whole process (main thread and the GL driver's threads) per frame of the play.
if grep -q '^cpuend ' "$dir/marks"; then
    read -r _ g0 b0 hz f0 < <(grep '^cpuplay ' "$dir/marks")
    read -r _ g1 b1 _ f1 < <(grep '^cpuend ' "$dir/marks")
    per() { awk -v t="$1" -v n="$2" -v hz="$hz" 'BEGIN { if (n + 0 > 0 && t != "") printf "%.2f", 1000 * t / hz / n; else printf "-" }'; }
    fcpu=-
    [ -z "${f1:-}" ] || fcpu="$(per $((f1 - f0)) "$fn")"
    row cpu_ms_per_frame "$(per $((b1 - b0)) "$bn")" "$fcpu" "$(per $((g1 - g0)) "$gn")"
fi
while read -r name game bare; do
    row "${name/rss/rss_mb_turn_}" "$(mb "$bare")" "-" "$(mb "$game")"
done < <(grep '^rss' "$dir/marks")
