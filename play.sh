#!/usr/bin/env bash
# Installs what is missing, builds the game and becomes it, so that signals reach it.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

ensure_packages "${GRAPHICS_PACKAGES[@]}"
dotnet build "$root/src/Desktop" -c Release -v quiet --nologo >&2

if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
  ensure_packages xvfb
  # The virtual screen picks a free number, and ends when this process has. It is in a process group of its own, or
  # Ctrl+C would take it away before the game has saved.
  read -r number < <(setpriv --pdeathsig TERM setsid \
    Xvfb -displayfd 1 -screen 0 1280x720x24 -nolisten tcp -noreset 2>/dev/null)
  export DISPLAY=":$number"
  echo "There is no display, so the game runs on the virtual screen $DISPLAY."
fi

exec dotnet "$root/artifacts/bin/Desktop/release/brennavo.dll" "$@"
