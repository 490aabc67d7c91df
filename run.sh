#!/usr/bin/env bash
# Builds the game and starts it. `./run.sh --help` lists the options.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

require "${drawing_packages[@]}" "${window_packages[@]}"
build src/Dunerova.Desktop
exec dotnet "$(program Dunerova.Desktop)" "$@"
