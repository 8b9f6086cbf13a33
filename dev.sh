#!/usr/bin/env bash
# Runs a developer tool. Try --help.
set -euo pipefail
source "$(dirname "$0")/tools/prerequisites.sh"

# Screenshots share the everyday build; the other tools measure or play for long, and want the optimised one.
configuration=Release
[ "${1:-}" != shots ] || configuration=Debug

require "${game_packages[@]}"
# The bench starts the game in a display of its own.
[ "${1:-}" != bench ] || require "${test_packages[@]}"
build tools/Purrspire.Dev $configuration
run Purrspire.Dev $configuration "$@"
