#!/usr/bin/env bash
# Runs every test. Arguments go to 'dotnet test', as in ./test.sh --filter Json.
set -euo pipefail
source "$(dirname "$0")/.ci/setup.sh"

require_sdk
install_missing "${PLAY_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
echo "Building..."
quietly dotnet build "$ROOT/Ambrivo.slnx" --verbosity quiet

log=$(mktemp)
trap 'rm -f "$log"' EXIT
status=0
DOTNET_CLI_UI_LANGUAGE=en with_display dotnet test "$ROOT/Ambrivo.slnx" --no-build "$@" 2>&1 | tee "$log" || status=$?

# total OUTCOME: adds up the summary lines of the test projects.
total() { sed -nE "s/^(Passed|Failed)! .* $1: +([0-9]+),.*/\2/p" "$log" | awk '{ sum += $1 } END { print sum + 0 }'; }
passed=$(total Passed)
failed=$(total Failed)
if ((failed == 0 && (status != 0 || passed == 0))); then
  echo "The test run broke off, or ran no test."
  status=1
fi
echo "$passed passed, $failed failed"
exit "$status"
