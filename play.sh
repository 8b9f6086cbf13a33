#!/usr/bin/env bash
# Builds the game and starts it. Try --help.
set -euo pipefail
source "$(dirname "$0")/tools/prerequisites.sh"

require "${game_packages[@]}"
echo "Building Purrspire..."
build src/Purrspire.Desktop Release
run Purrspire.Desktop Release "$@"
