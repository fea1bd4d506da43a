#!/usr/bin/env bash
# Runs every test of the solution. The end-to-end tests open real windows: under the current
# display when there is one, else under a virtual one (Xvfb). What the tests need from the
# system (Xvfb, Mesa's OpenGL, the X11 libraries raylib opens, the DejaVu fonts, the PulseAudio
# server and tools the sound output test records through) is installed with apt-get when it is
# missing and this runs as root; otherwise the one apt-get line to run is printed and the script
# exits with 2. Extra arguments go to 'dotnet test'.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"

packages=(
  libgl1 libgl1-mesa-dri libglx-mesa0
  libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1 libxext6 libxrender1 libxfixes3
  fontconfig fonts-dejavu-core
  pulseaudio pulseaudio-utils
)
if [[ -z "${DISPLAY:-}" ]]; then
  packages+=(xvfb xauth)
fi

if ! command -v dotnet >/dev/null 2>&1; then
  echo "test.sh: dotnet was not found: install the .NET 10 SDK first (see README.md)." >&2
  exit 2
fi

if command -v dpkg-query >/dev/null 2>&1; then
  missing=()
  for p in "${packages[@]}"; do
    if ! dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "install ok installed"; then
      missing+=("$p")
    fi
  done
  if ((${#missing[@]} > 0)); then
    if [[ "$(id -u)" -eq 0 ]]; then
      echo "Installing: ${missing[*]}"
      export DEBIAN_FRONTEND=noninteractive
      apt-get update
      apt-get install -y --no-install-recommends "${missing[@]}"
    else
      echo "test.sh: missing packages; install them with: sudo apt-get install --no-install-recommends ${missing[*]}" >&2
      exit 2
    fi
  fi
elif [[ -z "${DISPLAY:-}" ]] && ! command -v xvfb-run >/dev/null 2>&1; then
  echo "test.sh: no display and no xvfb-run: install Xvfb (and Mesa's OpenGL and the DejaVu fonts), or run under a display." >&2
  exit 2
fi

if [[ -n "${DISPLAY:-}" ]]; then
  echo "Running the tests on display $DISPLAY"
  exec dotnet test Slots.sln -c Release "$@"
fi
echo "Running the tests under Xvfb"
exec xvfb-run -a -s "-screen 0 1280x1024x24 -noreset" dotnet test Slots.sln -c Release "$@"
