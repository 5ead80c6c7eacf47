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
dotnet test -c Release --no-build
