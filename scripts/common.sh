# What run.sh, test.sh, tools.sh and .ci/run share. Source it; do not run it.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

drawing_packages=(libfontconfig1 fonts-quicksand fonts-droid-fallback)
window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libpulse0
  libwayland-client0 libwayland-cursor0 libwayland-egl1 libxkbcommon0)
virtual_display_packages=(xvfb xauth)

# Installs those of the given Debian packages that are missing. Elsewhere it only says what is needed.
require() {
  if ! command -v dpkg-query >/dev/null || ! command -v apt-get >/dev/null; then
    echo "If anything is missing, install your system's counterparts of these Debian packages: $*" >&2
    return
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null || {
    echo "They could not be installed; please install them and try again." >&2
    exit 1
  }
}

# Builds a project in Release, and speaks only if that fails.
build() {
  command -v dotnet >/dev/null || {
    echo "Dunerova is built with the .NET 10 SDK, and 'dotnet' is not on the path." >&2
    exit 1
  }

  local output
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1) || {
    echo "$output" >&2
    exit 1
  }
}

# The path of a built project's program.
program() {
  echo "$root/artifacts/bin/$1/release/$1.dll"
}
