#!/usr/bin/env bash
# Runs all tests. Arguments go to `dotnet test`, as in `./test.sh --filter Garage`.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

require "${drawing_packages[@]}" "${window_packages[@]}" "${virtual_display_packages[@]}"
exec dotnet test "$root/Dunerova.slnx" --configuration Release "$@"
