#!/usr/bin/env bash
# Installs what is missing, checks the format, builds with warnings as errors and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

ensure_packages "${GRAPHICS_PACKAGES[@]}" xvfb xdotool strace

dotnet format whitespace --folder --verify-no-changes --exclude artifacts
dotnet build -c Release
dotnet test -c Release --no-build
