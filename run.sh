#!/usr/bin/env bash
# Builds the app and opens it. See ./run.sh --help for the options.
set -euo pipefail
source "$(dirname "$0")/tools/setup.sh"

# Without these the app still runs, in another font and without videos.
need_packages ffmpeg fontconfig fonts-inter || true
release publish "$root/src/Tavelo.Desktop"
exec dotnet "$root/artifacts/publish/Tavelo.Desktop/release/tavelo.dll" "$@"
