# Shared by play.sh, lab.sh and test.sh: finds what they need, installs what is missing, and builds.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$1" >&2
  exit 1
}

# Installs Debian packages where that needs no password; otherwise names the command and returns 1.
install_packages() {
  local as_root=()
  [ "$(id -u)" = 0 ] || as_root=(sudo -n)
  if command -v apt-get >/dev/null && "${as_root[@]}" true 2>/dev/null; then
    echo "Installing $*" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "$@" >/dev/null && return
  fi
  echo "Some packages are missing. Run: sudo apt-get install $*" >&2
  return 1
}

# need PACKAGE...: makes sure of Debian packages. Other systems are left to bring their own.
need() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} = 0 ] || install_packages "${missing[@]}"
}

need_game() {
  [[ $(dotnet --list-sdks 2>/dev/null) =~ (^|$'\n')[1-9][0-9]\. ]] ||
    fail "Vantage needs the .NET 10 SDK: https://dotnet.microsoft.com/download"
  need libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1
  need fonts-play || echo "Until then, the system's typeface stands in." >&2
}

# build PROJECT: silent unless it fails. VANTAGE_NO_BUILD=1 skips it.
build() {
  [ -z "${VANTAGE_NO_BUILD:-}" ] || return 0
  local output
  output=$(dotnet build "$root/$1" -v quiet -nodeReuse:false 2>&1) || fail "$output"
}

# Runs a command on a screen of its own that nobody sees.
on_virtual_screen() {
  need xvfb xauth
  xvfb-run --auto-servernum --server-args="-screen 0 2560x1440x24" "$@"
}
