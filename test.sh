#!/usr/bin/env bash
# Runs all tests. Arguments go to `dotnet test`, as in `./test.sh --filter Garage`.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

# The tests of the real window open it on a display of their own, and click in it.
require "${drawing_packages[@]}" "${window_packages[@]}" "${virtual_display_packages[@]}" xdotool
exec dotnet test "$root/Dunerova.slnx" --configuration Release "$@"
