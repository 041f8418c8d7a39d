#!/usr/bin/env bash
# Runs the bench on code compiled as in the builds that players get: the playtest tool, published ahead of time.
# The arguments go to the bench: tools/bench.sh --only start
set -euo pipefail
cd "$(dirname "$0")/.."
runtime=$(dotnet --info | awk '$1 == "RID:" { print $2; exit }')
dotnet publish tools/Pelmar.Playtest --configuration Release --runtime "$runtime" --output dist/bench --verbosity quiet
exec dist/bench/Pelmar.Playtest bench "$@"
