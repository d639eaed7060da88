# Sourced by run.sh and test.sh: finds the .NET SDK, and installs the Debian packages that are missing.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(
  libgl1 libglx-mesa0 libgl1-mesa-dri
  libx11-6 libx11-xcb1 libxcursor1 libxi6 libxinerama1 libxrandr2
  fontconfig fonts-quicksand fonts-wqy-microhei
)
test_packages=(xvfb xauth xdotool)

fail() {
  echo "$1" >&2
  exit 1
}

require_dotnet() {
  [[ $'\n'"$(dotnet --list-sdks 2>/dev/null)" == *$'\n'10.* ]] ||
    fail "Sitework needs the .NET 10 SDK, with dotnet on the PATH: see https://dotnet.microsoft.com/download"
}

# Does nothing on a system without apt, which is left to bring its own OpenGL and fonts.
install_missing() {
  command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ "$(dpkg-query -W -f '${Status}' "$package" 2>/dev/null)" == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    command -v sudo >/dev/null || fail "Please install these packages as root, then try again: ${missing[*]}"
    as_root=(sudo)
  fi
  echo "Installing the packages that Sitework needs${as_root:+, with sudo}: ${missing[*]}"

  # One unreachable source fails the update, though the others may well have all that is needed.
  "${as_root[@]}" apt-get update -qq || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" ||
    fail "Could not install: ${missing[*]}"
}
