# Sourced by play.sh, test.sh and dev.sh: sees to what the machine lacks.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The fonts that the text is set in, and fontconfig to find them; GL, with Mesa's drivers that draw in software where
# there is no graphics card, and EGL for the renderer without a display that screenshots and tests use; and the X
# libraries that the window loads.
game_packages=(fonts-quicksand fonts-noto-cjk libfontconfig1 libgl1 libegl1 libgl1-mesa-dri
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2)
test_packages=(xvfb xdotool openbox)

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is missing. Install it, then run this again." >&2
  exit 1
fi

# Installs the named Debian packages that are missing. Other systems bring their own fonts and libraries.
require() {
  command -v apt-get >/dev/null || return 0
  local missing=() package
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  # Recommends would bring a desktop's worth of packages that nothing here uses.
  local install="apt-get install --no-install-recommends ${missing[*]}"
  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  if [ "$(id -u)" != 0 ]; then
    if ! command -v sudo >/dev/null; then
      echo "Some packages are missing. As root, run: apt-get update && $install" >&2
      exit 1
    fi
    if ! sudo -n true 2>/dev/null; then
      echo "Some packages are missing. Run: sudo apt-get update && sudo $install" >&2
      exit 1
    fi
    as_root=(sudo "${as_root[@]}")
  fi
  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq
  # Without apt-utils, debconf says on every install that it delays configuring, which is harmless.
  "${as_root[@]}" apt-get install -qq -y --no-install-recommends "${missing[@]}" 2>&1 >/dev/null |
    { grep -v '^debconf: delaying package configuration' || true; } >&2
}

# Builds a project or the solution, and speaks only when that fails.
build() {
  local output
  output=$(dotnet build "$root/$1" --configuration "$2" --verbosity quiet 2>&1) && return
  echo "$output" >&2
  return 1
}

# Hands the process over to a built program, so that signals reach it directly.
run() {
  exec dotnet "$root/artifacts/bin/$1/$(echo "$2" | tr '[:upper:]' '[:lower:]')/$1.dll" "${@:3}"
}
