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

# Waits for a job through any interrupt that cuts the wait short, and answers with how the job ended.
finish() {
  local status
  while status=0 && wait "$1" || status=$?; kill -0 "$1" 2>/dev/null; do :; done
  return "$status"
}

# A test that goes five minutes without an end is taken to hang (the slowest take about ten seconds on eight cores):
# the platform ends it and its run, which fails, and leaves the test's name in a log for each process that it ended,
# told here. It keeps no dump, as one of a game can fill the disk.
# A run is a process group of its own, so that what it leaves running, such as a game that a test was playing when an
# interrupt came, ends with it. The terminal's interrupt no longer reaches that group, so it is passed on; a job in the
# background would ignore it.
run_tests() {
  local results=artifacts/TestResults/$1 status=0
  shift
  rm -rf "$results"
  (
    trap - INT
    exec setsid dotnet test -c Release --no-build --results-directory "$results" \
      --hangdump --hangdump-timeout 5m --hangdump-type None "$@"
  ) &
  local run=$!
  trap "kill -INT -- -$run 2>/dev/null || true" INT
  finish "$run" || status=$?
  kill -KILL -- "-$run" 2>/dev/null || true
  local logs=("$results"/*_hang.log)
  if [ -e "${logs[0]}" ]; then sed 's/^\[\(.*\)\] /Hung for \1, and ended: /' "${logs[@]}" | sort -u; fi
  return "$status"
}

# A process runs one game at a time, so the game's long runs play in a second one beside the rest. What they say is
# shown as it comes, each line marked, so that the two runs can be told apart; the rest show no progress bar, which
# would draw over those lines. The marking outlives an interrupt, to pass on all that the long runs say as they stop.
(
  run_tests long --project tests/Game.Tests --filter-trait "Length=Long" 2>&1 |
    (trap '' INT && exec sed -u 's/^/[long] /')
) &
playing=$!
status=0
run_tests rest --filter-not-trait "Length=Long" --no-progress || status=$?
finish "$playing" || status=$?
exit "$status"
