#!/usr/bin/env bash
# Runs a command on a virtual screen with software OpenGL, installing Debian's packages for that where they are missing.
set -euo pipefail
if [ $# -eq 0 ]; then
  echo "usage: $0 COMMAND [ARGUMENT...]" >&2
  exit 2
fi

"$(dirname "$0")/install-missing.sh" xvfb xauth libgl1 libgl1-mesa-dri libglx-mesa0 libxext6 libxcursor1 libxi6 libxfixes3 \
  libxrandr2 libxss1 xdotool imagemagick

# The sound library wants a private runtime folder, and complains on every start without one.
if [ ! -d "${XDG_RUNTIME_DIR:-}" ] || [ ! -O "$XDG_RUNTIME_DIR" ]; then
  XDG_RUNTIME_DIR=$(mktemp -d)
  chmod 700 "$XDG_RUNTIME_DIR"
  export XDG_RUNTIME_DIR
  trap 'rm -rf "$XDG_RUNTIME_DIR"' EXIT
fi

env -u WAYLAND_DISPLAY xvfb-run --auto-servernum --server-args '-screen 0 2560x1440x24' "$@"
