#!/usr/bin/env bash
# Builds the app and opens it. See ./run.sh --help for the options.
set -euo pipefail
source "$(dirname "$0")/tools/setup.sh"

# Without these the app still runs, in another font, without videos and without a file dialog for photos.
need_packages ffmpeg fontconfig fonts-inter zenity || true
release publish "$root/src/Tavelo.Desktop"
exec dotnet "$root/artifacts/publish/Tavelo.Desktop/release/tavelo.dll" "$@"
