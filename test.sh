#!/usr/bin/env bash
# Builds everything with warnings as errors and runs every test. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"

# The window tests need an X server, a way to click in it, and a software OpenGL.
ensure_window_tools() {
  local packages=(xvfb xdotool x11-apps libgl1 libglx-mesa0 libegl1 libegl-mesa0 libgl1-mesa-dri
    libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libfontconfig1)
  local missing=()

  if ! command -v apt-get >/dev/null; then
    for tool in Xvfb xdotool xwd; do command -v "$tool" >/dev/null || missing+=("$tool"); done
    ((${#missing[@]} == 0)) && return
    echo "The window tests need Mesa and these programs, which are missing: ${missing[*]}" >&2
    exit 1
  fi

  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
  done
  ((${#missing[@]} == 0)) && return

  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  if ((EUID != 0)); then
    if ! command -v sudo >/dev/null; then
      echo "The window tests need these packages, which are missing: ${missing[*]}. Install them as root, or run this as root." >&2
      exit 1
    fi
    as_root=(sudo "${as_root[@]}")
  fi

  echo "Installing what the window tests need: ${missing[*]}"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

ensure_window_tools
dotnet build Chalkline.slnx -c Release --nologo -v quiet -warnaserror

# `dotnet test` prints a summary for each test project; end with one total over all of them.
log=$(mktemp)
trap 'rm -f "$log"' EXIT
status=0
dotnet test Chalkline.slnx -c Release --nologo --no-build "$@" | tee "$log" || status=$?
awk '
  /^(Passed|Failed)! +- / {
    for (i = 1; i <= NF; i++) {
      value = $(i + 1); sub(",", "", value)
      if ($i == "Passed:") passed += value
      else if ($i == "Failed:") failed += value
      else if ($i == "Skipped:") skipped += value
    }
  }
  END { printf "%d passed, %d failed%s\n", passed, failed, skipped ? sprintf(", %d skipped", skipped) : "" }
' "$log"
exit "$status"
