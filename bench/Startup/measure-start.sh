#!/usr/bin/env bash
# Peak resident memory and first-frame time of the game's start, median of several runs.
#   bench/Startup/measure-start.sh [Debug|Release] [runs] [empty|used] [frames] [-- game options]
# "empty" starts every run on a new data folder (the first start: sound is rendered and cached);
# "used" reuses one folder warmed by a first run. Game options after "--" are passed on ("-- --quest 1-1").
# LANECROSS_EXE=path measures another build of the executable (a published one) instead of building this one.
# Needs xvfb-run and /usr/bin/time; the peak is /usr/bin/time's "Maximum resident set size", the first frame the
# game's own "First frame drawn N ms" log line.
set -euo pipefail
# The settings end at "--", however many of them are given.
settings=()
while (( $# )) && [[ $1 != -- ]]; do settings+=("$1"); shift; done
(( $# )) && shift
config=${settings[0]:-Release}
runs=${settings[1]:-5}
folder=${settings[2]:-empty}
frames=${settings[3]:-150}
root=$(cd "$(dirname "$0")/../.." && pwd)
exe=${LANECROSS_EXE:-}
if [[ -z $exe ]]; then
  dotnet build -c "$config" "$root/src/Desktop" -v q >/dev/null
  exe="$root/src/Desktop/bin/$config/net10.0/LaneCross"
fi
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
if [[ $folder == used ]]; then
  ALSOFT_DRIVERS=null xvfb-run -a -s "-screen 0 1920x1080x24" "$exe" --data-dir "$work/used" --frames "$frames" "$@" >/dev/null 2>&1
fi
rss=() ms=()
for i in $(seq "$runs"); do
  data="$work/used"
  [[ $folder == empty ]] && data="$work/empty$i"
  ALSOFT_DRIVERS=null /usr/bin/time -v -o "$work/time$i" \
    xvfb-run -a -s "-screen 0 1920x1080x24" "$exe" --data-dir "$data" --frames "$frames" "$@" >/dev/null 2>&1
  kb=$(awk -F': ' '/Maximum resident/ {print $2}' "$work/time$i")
  first=$(grep -o 'First frame drawn [0-9]*' "$data/log.txt" | tail -1 | awk '{print $4}')
  rss+=("$kb") ms+=("$first")
  printf 'run %d: peak %d KiB (%.1f MiB), first frame %s ms\n' "$i" "$kb" "$(echo "$kb/1024" | bc -l)" "$first"
done
median() { printf '%s\n' "$@" | sort -n | awk '{a[NR]=$1} END {print a[int((NR+1)/2)]}'; }
m=$(median "${rss[@]}")
printf '%s, %s folder, %d runs: median peak %d KiB (%.1f MiB), median first frame %s ms\n' \
  "$config" "$folder" "$runs" "$m" "$(echo "$m/1024" | bc -l)" "$(median "${ms[@]}")"
