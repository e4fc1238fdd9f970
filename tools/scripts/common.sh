# Shared by play, test and dev.
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Glyphs for Chinese, Japanese and Korean: 16 pixels high, and 12 for the smallest zoom.
font_packages=(fonts-unifont xfonts-efont-unicode xfonts-wqy)
play_packages=("${font_packages[@]}" libgl1 libgl1-mesa-dri libx11-6 libxext6)
window_test_packages=(xvfb xauth xdotool x11-apps libglx-mesa0)

# Installs those of the named Debian packages that are missing, and says so first. Other systems are left alone.
need_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local package missing=() elevate=()
  for package in "$@"; do
    [ "$(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null | head -c 9)" = installed ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing the Debian packages that are missing: ${missing[*]}"
  [ "$(id -u)" -eq 0 ] || elevate=(sudo)
  "${elevate[@]}" apt-get update -qq &&
    "${elevate[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project or the solution in Release, and shows the output only if that fails.
build() {
  local output
  output="$(dotnet build "$root/$1" -c Release -v quiet 2>&1)" || { echo "$output" >&2; return 1; }
}

# The path of a project's built assembly.
built() {
  echo "$root/$1/bin/Release/net10.0/$(basename "$1").dll"
}

# Runs a command on a virtual screen, without a sound device.
on_virtual_screen() {
  ALSOFT_DRIVERS=null xvfb-run -a -s "-screen 0 1920x1080x24" "$@"
}
