# The system packages that the game and its tests need, by their Debian names.
PLAY_PACKAGES=(libgl1 libegl1 libgl1-mesa-dri libfontconfig1 libxext6 fonts-quicksand fonts-noto-core fonts-noto-cjk)
TEST_PACKAGES=(xvfb xauth xdotool imagemagick)

# Installs those that are missing where apt is present; elsewhere on Linux, says what to look for.
need_packages() {
  command -v dotnet >/dev/null || {
    echo "Orvane needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
  }
  if ! command -v apt-get >/dev/null; then
    [ "$(uname)" != Linux ] || echo "If something is missing, install your system's equivalents of: $*" >&2
    return 0
  fi

  local missing=() package as_root=()
  for package in "$@"; do
    [ "$(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo)
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" || {
    echo "Please run: sudo apt-get install ${missing[*]}" >&2
    exit 1
  }
}
