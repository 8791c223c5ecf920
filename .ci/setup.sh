# Sourced by run.sh, test.sh and dev.sh: checks for the SDK, installs missing system packages and builds quietly.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

# The window with OpenGL and sound; video; image tracking.
PLAY_PACKAGES=(
  libgl1 libgl1-mesa-dri libglx-mesa0 libegl1
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libpulse0
  ffmpeg libgtk-3-0
)
# A display where there is none, and real mouse and key events.
TEST_PACKAGES=(xvfb xauth xdotool)

require_sdk() {
  if ! dotnet --list-sdks 2>/dev/null | grep '^10\.' >/dev/null; then
    echo "Ambrivo needs the .NET 10 SDK, and 'dotnet' on the PATH does not have it." >&2
    exit 1
  fi
}

# install_missing PACKAGE...: on other systems than Debian and Ubuntu their equivalents are the user's to install.
install_missing() {
  command -v apt-get >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    # Newer releases have renamed some libraries with the suffix t64.
    [[ $(dpkg-query -W -f='${db:Status-Status}\n' "$package" "${package}t64" 2>/dev/null) =~ (^|$'\n')installed ]] ||
      missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing missing system packages: ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  if ! { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null; then
    echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
    exit 1
  fi
}

# quietly COMMAND...: says nothing unless it fails.
quietly() {
  local output
  if ! output=$("$@" 2>&1); then
    echo "$output" >&2
    exit 1
  fi
}

# publish PROJECT: compiles it ahead of time, into its bin/publish.
publish() {
  quietly dotnet publish "$ROOT/$1" --output "$ROOT/$1/bin/publish" --verbosity quiet
}

# with_display COMMAND...: runs it on the current display, or on a virtual one where there is none.
with_display() {
  if [[ $OSTYPE != linux* || -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
    "$@"
  else
    # Without -noreset the server restarts whenever its last window closes, and turns the next one away meanwhile.
    xvfb-run --auto-servernum --server-args='-noreset -screen 0 1280x1400x24' "$@"
  fi
}
