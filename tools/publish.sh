#!/usr/bin/env bash
# Publishes self-contained builds into dist/: for the runtimes given, or else for Linux, Windows and macOS.
set -euo pipefail
cd "$(dirname "$0")/.."
[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64

for runtime in "$@"; do
    rm -rf "dist/$runtime"
    dotnet publish src/Pelmar.Desktop --configuration Release --runtime "$runtime" --self-contained \
        --output "dist/$runtime" -p:DebugType=none --verbosity quiet
    # The native libraries bring debug files larger than the game.
    find "dist/$runtime" \( -name '*.pdb' -o -name '*.dbg' -o -name '*.dSYM' \) -prune -exec rm -rf {} +
    echo "dist/$runtime"
done
