#!/usr/bin/env bash
# Plays on a data folder on a small disk that fills up, as root: the game must start, find the profile and the run as
# they were before the disk was full, play on without saving, and save again once there is room.
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build tools/Pelmar.Playtest -c Release --verbosity quiet -p:CSharpier_Check=false >/dev/null
tool=tools/Pelmar.Playtest/bin/Release/net10.0/Pelmar.Playtest.dll
work=$(mktemp -d)
disk="$work/disk"
mkdir "$disk"
mount -t tmpfs -o size=8m tmpfs "$disk"
trap 'umount "$disk"; rm -rf "$work"' EXIT

soak() { dotnet "$tool" soak --data-dir "$disk/game" --journal "$work/journal" "$@"; }

# Takes up whatever room the game frees, by rotating its log, say.
fill() { dd if=/dev/zero bs=4k >>"$disk/filler" 2>/dev/null || true; }

# Plays for a while and is killed; prints the check of its start, and fails if the game ended by itself.
play_for() {
    (exec dotnet "$tool" soak --data-dir "$disk/game" --journal "$work/journal" >"$work/out" 2>"$work/err") &
    local game=$!
    for _ in $(seq "$(($1 * 20))"); do
        [ -e "$disk/filler" ] && fill
        sleep 0.05
    done
    kill -KILL "$game" 2>/dev/null || { cat "$work/out" "$work/err" >&2; echo "The game ended by itself." >&2; exit 1; }
    wait "$game" 2>/dev/null || true
    echo "$2: $(head -n 1 "$work/out")"
}

play_for 6 "empty disk"
fill
echo "full: $(df --output=avail -h "$disk" | tail -n 1) left"
play_for 8 "full disk, first start"
fill
echo "full disk, next start: $(soak --plays 0)"
failed=$(awk '/^writing/ { if (pending) n++; pending = 1 } /^written/ { pending = 0 } END { print n + pending }' "$work/journal")
echo "profile writes that failed on the full disk: $failed"
rm "$disk/filler"
play_for 6 "room again"
echo "room again, next start: $(soak --plays 0)"
