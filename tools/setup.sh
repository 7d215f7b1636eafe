# Sourced by run.sh and test.sh: finds the project and installs the system packages that are missing.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is missing." >&2
  exit 1
fi

has_package() {
  case $1 in
    fontconfig) command -v fc-list ;;
    fonts-inter) fc-list --quiet Inter ;;
    xvfb) command -v Xvfb ;;
    *) command -v "$1" ;;
  esac >/dev/null 2>&1
}

# Installs those of the named Debian packages that are missing. Where it cannot, it names them and fails.
need_packages() {
  local package missing=() as_root=()
  for package in "$@"; do
    has_package "$package" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if command -v apt-get >/dev/null; then
    echo "Installing ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
      apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 && return 0
  fi
  echo "Missing, please install: ${missing[*]}" >&2
  return 1
}

# Runs dotnet build or dotnet publish for Release, and speaks only if that fails.
release() {
  local output
  output=$(dotnet "$@" --configuration Release --verbosity quiet 2>&1) && return 0
  echo "$output" >&2
  return 1
}
