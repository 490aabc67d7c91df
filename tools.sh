#!/usr/bin/env bash
# Runs a development tool. `./tools.sh --help` lists them.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

require "${drawing_packages[@]}"
display=()
if [[ ${1:-} == bench ]]; then
  require "${window_packages[@]}"
  if [[ -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} && $(uname) == Linux ]]; then
    require "${virtual_display_packages[@]}"
    display=(xvfb-run --auto-servernum --server-args="-screen 0 1280x720x24")
  fi
fi

build tools/Dunerova.Tools
exec ${display[@]+"${display[@]}"} dotnet "$(program Dunerova.Tools)" "$@"
