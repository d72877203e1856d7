# Shared by ./play, ./test and ./dev: installs what is missing and builds.
set -euo pipefail
ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 fonts-mplus)

fail() {
  echo "$(basename "$0"): $*" >&2
  exit 1
}

# Installs Debian packages. Other systems are expected to bring their own OpenGL and fonts.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local missing=() as_root=() package
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}\n' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}"; } >/dev/null ||
    fail "could not install ${missing[*]}"
}

# Builds a project or the solution, which also packs the content. Quiet unless it fails.
build() {
  command -v dotnet >/dev/null || fail "the .NET 10 SDK is needed"
  [[ -d $ROOT/artifacts ]] || echo "Building for the first time; this takes a minute or two." >&2
  local log
  log=$(dotnet build "$ROOT/$1" --configuration Release --verbosity quiet -consoleLoggerParameters:NoSummary 2>&1) ||
    fail "the build failed"$'\n'"$log"
}
