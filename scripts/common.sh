# Shared by play.sh and test.sh. Package names are Debian's; "a|b" is one package that has been renamed.

# OpenGL, with a software renderer for machines without a driver of their own
game_packages=(libgl1 libegl1 libgl1-mesa-dri)
# What SDL loads at run time for X11, Wayland, the input method and sound
game_packages+=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)
game_packages+=(libwayland-client0 libwayland-cursor0 libwayland-egl1 libxkbcommon0 libdecor-0-plugin-1-cairo)
game_packages+=(libdbus-1-3 libpulse0 'libasound2t64|libasound2')
# Text
game_packages+=(fontconfig fonts-quicksand fonts-motoya-l-maruberi)

# A screen, a window manager, hands and a message bus for the tests that run the real program
test_packages=(xvfb openbox xdotool dbus-daemon)
# An input method, restarted under the game, and what reads the X server's properties to see it there
test_packages+=(ibus x11-utils)
# Windows, for the tests of the Windows archive. The 64-bit Wine alone runs it.
test_packages+=(wine wine64 unzip)
# What packs the archives, and the fonts that they carry
release_packages=(zip fonts-quicksand fonts-motoya-l-maruberi)

require_dotnet() {
  command -v dotnet >/dev/null && return
  echo "The .NET 10 SDK is needed, and there is no dotnet on the PATH." >&2
  exit 1
}

is_installed() {
  grep -qx installed <<<"$(dpkg-query --show --showformat='${db:Status-Status}\n' ${1//|/ } 2>/dev/null)"
}

# The first of a package's names that this release knows.
known_name() {
  local name
  for name in ${1//|/ }; do
    [ -z "$(apt-cache show "$name" 2>/dev/null)" ] || break
  done
  echo "$name"
}

install_missing() {
  # Other systems name their packages differently. There, the game itself says what it lacks.
  command -v apt-get >/dev/null || return 0

  local package missing=() names=() as_root=()
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing missing system packages: ${missing[*]##*|}"
  if [ "$(id -u)" -ne 0 ]; then
    if ! command -v sudo >/dev/null; then
      echo "That takes root, and there is no sudo. Install them as root, then start again." >&2
      exit 1
    fi
    as_root=(sudo)
  fi

  # One unreachable source fails the update, and need not be the one that has these packages.
  "${as_root[@]}" apt-get update -qq || true
  for package in "${missing[@]}"; do
    names+=("$(known_name "$package")")
  done
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${names[@]}"
}

# Builds in Release, precompiled wherever the compiler for that can be had.
build() {
  local precompile=true
  dotnet restore src/Velmo.Desktop -p:Precompile=true >/dev/null || precompile=false
  dotnet build "$1" -c Release -v quiet -nologo -p:Precompile=$precompile
}
