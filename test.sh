#!/usr/bin/env bash
# Checks the formatting and runs every test. Arguments go to "dotnet test", as in: ./test.sh --filter MergeBox
set -euo pipefail
source "$(dirname "$0")/tools/prerequisites.sh"
cd "$root"

require "${game_packages[@]}" "${test_packages[@]}"
build Purrspire.slnx Debug

status=0
if ! dotnet format --verify-no-changes --no-restore; then
  echo 'The format check failed. "dotnet format" mends most of it.'
  status=1
fi

log=artifacts/test.log
DOTNET_CLI_UI_LANGUAGE=en dotnet test --no-build --tl:off "$@" 2>&1 | tee $log || status=1

total() { sed -nE "s/^(Passed|Failed|Skipped)!.* $1: +([0-9]+),.*/\2/p" $log | awk '{ sum += $1 } END { print sum + 0 }'; }
echo "$(total Passed) passed, $(total Failed) failed"
exit $status
