#!/usr/bin/env bash
# Kills the game with SIGKILL at random moments of play, again and again on one real data folder, and has each next
# start check that it finds the profile and the run as the killed one last wrote them, its scores and counts included,
# and that no run left the profile before its score came in. Prints the figures at the end.
#   tools/kill-soak.sh [KILLS] [MODE] [DATA_FOLDER]
set -euo pipefail
cd "$(dirname "$0")/.."
kills=${1:-200}
mode=${2:-normal}
data=${3:-$(mktemp -d)}
dotnet build tools/Pelmar.Playtest -c Release --verbosity quiet -p:CSharpier_Check=false >/dev/null
tool=tools/Pelmar.Playtest/bin/Release/net10.0/Pelmar.Playtest.dll
mkdir -p "$data/starts"
echo "Data folder: $data/game" >&2

start() { # The number of the start, then the options for it. The game takes the place of the shell, to be killed.
    local n=$1
    shift
    exec dotnet "$tool" soak --data-dir "$data/game" --mode "$mode" "$@" >"$data/starts/$n.out" 2>"$data/starts/$n.err"
}

for n in $(seq "$kills"); do
    start "$n" &
    game=$!
    # Most kills land in play; some land while the game starts or checks.
    sleep "$(awk -v r="$RANDOM" 'BEGIN { printf "%.3f", 0.2 + 6 * r / 32767 }')"
    if ! kill -KILL "$game" 2>/dev/null; then
        echo "Start $n ended by itself:" >&2
        cat "$data/starts/$n.out" "$data/starts/$n.err" >&2
    fi
    wait "$game" 2>/dev/null || true
done
(start final --plays 0) || true

# The first start found an empty folder; each later one checks what the kill before it left.
checks=$(for n in $(seq 2 "$kills") final; do head -n 1 "$data/starts/$n.out"; done | grep '^{"ok"' || true)
echo "$checks" >"$data/checks.jsonl"
jq -s '{
    kills: '"$kills"',
    checks: length,
    ok: map(select(.ok)) | length,
    failed: map(select(.ok | not)),
    runsFound: map(select(.lag != null)) | length,
    lag: (map(select(.lag != null) | .lag) | group_by(.) | map({(.[0] | tostring): length}) | add),
    asInFlight: map(select(.writing != null and .found == .writing)) | length,
    resumedAsSaved: map(select(.resumed == "as saved")) | length,
    damagedFiles: (map(.damaged) | max),
    unscoredRuns: (map(.unscored) | max)
}' "$data/checks.jsonl"
