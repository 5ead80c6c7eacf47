#!/usr/bin/env bash
# Installs what is missing, checks the format, builds with warnings as errors and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

ensure_packages "${GRAPHICS_PACKAGES[@]}" xvfb xdotool strace

# The format is checked beside the build, which does not wait for it.
dotnet format whitespace --folder --verify-no-changes --exclude artifacts &
formatting=$!
dotnet build -c Release
wait "$formatting"

# A process runs one game at a time, so the game's long runs play in a second one beside the rest, and tell what they
# found once the rest has. Like the rest, they stop at an interrupt, which a job in the background would ignore.
long_runs=$(mktemp)
trap 'rm -f "$long_runs"' EXIT
(
  trap - INT
  exec dotnet test -c Release --no-build --project tests/Game.Tests --filter-trait "Length=Long" > "$long_runs" 2>&1
) &
playing=$!
status=0
dotnet test -c Release --no-build --filter-not-trait "Length=Long" || status=$?
wait "$playing" || status=$?
cat "$long_runs"
exit "$status"
