#!/usr/bin/env bash
# Developer commands. See ./dev.sh --help.
set -euo pipefail
source "$(dirname "$0")/.ci/setup.sh"

require_sdk
install_missing "${PLAY_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
publish src/tools
with_display dotnet "$ROOT/src/tools/bin/publish/Tools.dll" "$@"
