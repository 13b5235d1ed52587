# Shared by the scripts beside it; not meant to be run.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the window library loads at run time, and what draws pictures where there is no display.
window_packages=(libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libgl1 libgl1-mesa-dri)
picture_packages=(libegl1 libgl1 libgl1-mesa-dri)

# Installs those of the Debian packages named that are missing. Other systems are left as they are.
install_missing() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local package missing=() apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Abbrev}' "$package" 2>/dev/null) == *ii* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || apt=(sudo "${apt[@]}")
  "${apt[@]}" update </dev/null >&2 || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" </dev/null >&2 ||
    echo "Could not install ${missing[*]}; going on without." >&2
}

# Builds a project in Release, silently unless it fails; with 'publish' first, publishes it. KELVANE_NO_BUILD=1 skips it.
build() {
  local verb=build
  [[ $1 != publish ]] || { verb=publish; shift; }
  [[ ${KELVANE_NO_BUILD:-} != 1 ]] || return 0
  if ! command -v dotnet >/dev/null; then
    echo "Kelvane needs the .NET 10 SDK, and 'dotnet' is not on the path." >&2
    exit 1
  fi
  local output
  if ! output=$(dotnet "$verb" "$root/$1" -c Release -v quiet -nodeReuse:false </dev/null 2>&1); then
    printf '%s\nThe build failed.\n' "$output" >&2
    exit 1
  fi
}
