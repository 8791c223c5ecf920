#!/usr/bin/env bash
# Builds the game and opens it. See ./run.sh --help.
set -euo pipefail
source "$(dirname "$0")/.ci/setup.sh"

require_sdk
install_missing "${PLAY_PACKAGES[@]}"
echo "Building Ambrivo..." >&2
publish src/desktop
exec dotnet "$ROOT/src/desktop/bin/publish/Desktop.dll" "$@"
