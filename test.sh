#!/usr/bin/env bash
# Runs every test. Arguments go to dotnet test: ./test.sh --filter Keyboard
set -euo pipefail
source "$(dirname "$0")/tools/setup.sh"

need_packages ffmpeg fontconfig fonts-inter xvfb xdotool
release build "$root/Tavelo.slnx"

results=$(mktemp -d)
trap 'rm -rf "$results"' EXIT
status=0
dotnet test "$root/Tavelo.slnx" --configuration Release --no-build --logger trx --results-directory "$results" "$@" || status=$?

# Adds up one of the counters in the projects' result files.
count() {
  find "$results" -name '*.trx' -exec sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" {} + | awk '{ sum += $1 } END { print sum + 0 }'
}

echo "$(count passed) passed, $(count failed) failed"
exit "$status"
